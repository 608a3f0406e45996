using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>
/// The safe of an opening: it drops onto the floor of the screen with a bounce, shakes as its lock gives, then
/// bursts open in a flash as its cards fly out. It runs each time its holder is shown, in real time, and calls the
/// safe's effects at their moments: the fall's sound as it appears, dust where it lands, and the blast, the smoke
/// and the sound of the door at the burst.
/// </summary>
public sealed class SafeDrop : Component
{
    /// <summary>The whole opening, as long as the view waits before dealing the cards.</summary>
    public const float Seconds = 1.6f;

    public required UiRect safe;
    public required Image flash;

    public AnimationEventTriggerer? events;

    /// <summary>When the safe touches the floor, and when its door bursts, in seconds from the start.</summary>
    public const float LandsAt = 0.45f,
        BurstsAt = 1.2f;

    private float last;

    protected override void OnEnable()
    {
        flash.color = flash.color.WithAlpha(0f);
        last = -1f;
        Kit.MotionOf(Object).Play("drop", Seconds, Apply);
    }

    private void Apply(float t)
    {
        float s = t * Seconds;
        Call(s);
        Vector2 at = Vector2.Zero;
        float scale = 1f;
        float burst = 0f;
        if (s < LandsAt)
        {
            // Falls from above the screen and lands.
            float k = s / LandsAt;
            at.Y = 900f * (1f - k * k);
        }
        else if (s < 0.6f)
            at.Y = 60f * MathF.Sin((s - 0.45f) / 0.15f * MathF.PI);
        else if (s < BurstsAt)
            at.X = 14f * MathF.Sin((s - 0.6f) * 70f);
        else
        {
            burst = (s - BurstsAt) / (Seconds - BurstsAt);
            scale = 1f + 0.35f * burst;
        }
        safe.anchoredPosition = at;
        safe.Transform.LocalScale = new Vector3(scale, scale, 1f);
        safe.GetComponent<Image>()!.color = Color.White.WithAlpha(1f - burst);
        flash.color = flash.color.WithAlpha(burst > 0f ? 1f - burst : 0f);
        flash.Transform.LocalScale = new Vector3(0.5f + 2f * burst, 0.5f + 2f * burst, 1f);
    }

    /// <summary>The events whose moment the opening passed since the last frame, each once a run.</summary>
    private void Call(float s)
    {
        bool Passed(float moment) => last < moment && s >= moment;
        if (events is not null)
        {
            if (Passed(0f))
                events.Play_LootBoxSpawnAudio();
            if (Passed(LandsAt))
                events.PlaySmokeOnDropPS();
            if (Passed(BurstsAt))
            {
                events.PlayExplosionPS();
                events.PlaySmokeOnOpenPS();
                events.PlayLootBoxOpenAudio();
            }
        }
        last = s;
    }
}
