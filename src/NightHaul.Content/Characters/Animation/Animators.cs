using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// The animator of each family of people, with the parameters, layers and events their rules use. Each factory
/// adds the animator (and the hands' solver where the family holds things) to the person's root object and
/// returns the animator. Controllers are built once per family and kind and shared.
/// </summary>
public static partial class Animators
{
    public const string MoveForward = "Move_Forward";
    public const string MoveSide = "Move_Side";
    public const string DeathIndex = "DeathIndex";
    public const string Die = "Die";
    public const string ReviveTrigger = "Revive";

    /// <summary>Fades between whole-body states, in seconds.</summary>
    private const float Fade = 0.15f;

    private static Animator Attach(CharacterRig rig, AnimatorController controller) =>
        rig.Object.Add(new Animator { controller = controller });

    private static AnimatorController Cached(object key, Func<AnimatorController> build) => Art.ArtCache.Get(("controller", key), build);

    /// <summary>The nine falls, reached from anywhere by "Die" with "DeathIndex" 0 to 8.</summary>
    private static AnimatorState[] AddDeaths(AnimatorLayer layer)
    {
        var deaths = new AnimatorState[Poses.Deaths.Count];
        for (int i = 0; i < deaths.Length; i++)
        {
            deaths[i] = layer.AddState($"Death{i}", Motions.Death(i));
            layer.AddAnyStateTransition(deaths[i]).If(Die).Equal(DeathIndex, i).Over(0.1f);
        }
        return deaths;
    }

    /// <summary>An upper-body layer that adds a shot's kick; see <see cref="Kick"/>.</summary>
    private static void AddRecoil(AnimatorController controller)
    {
        var layer = controller.AddLayer(RecoilLayer, 1f, LayerBlending.Additive, ClipMaker.UpperMask);
        var none = layer.AddState("None");
        var kick = layer.AddState("Kick", Motions.Kick);
        kick.AddTransition(none).ExitAt(1f).Over(0f);
    }

    public const string RecoilLayer = "Recoil";

    /// <summary>
    /// Plays a shot's kick over whatever the body does, for the robber and the helpers (whose controllers have the
    /// recoil layer); wire it to their shooting components' shot event.
    /// </summary>
    public static void Kick(Animator animator) => animator.Play("Kick", animator.GetLayerIndex(RecoilLayer), 0f);
}
