using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// One of the art kit's effects drawn on the interface, over the window it is put on: confetti over a won result,
/// stars over a bought gun. It plays when <see cref="Play"/> is called, or each time <see cref="shownWith"/> comes
/// on screen.
/// </summary>
public sealed class InterfaceEffect : Component
{
    public required EffectRig rig;

    /// <summary>A piece of the window whose showing plays the effect, as the won header of a result.</summary>
    public SceneObject? shownWith;

    private bool shown;

    public void Play() => rig.Play();

    protected override void OnAfterFrame()
    {
        if (shownWith is null)
            return;
        bool now = shownWith.ActiveInHierarchy;
        if (now && !shown)
            Play();
        shown = now;
    }

    protected override void OnDisable() => shown = false;

    /// <summary>
    /// Puts the named effect on the interface as the last child of a window's piece, so that it draws over all of
    /// it, at a point given as an anchor in the piece and an offset in canvas units. An effect is made in metres;
    /// <paramref name="unitsPerMetre"/> sizes it for the window. Its flash and ground ring belong to the world and
    /// are left out.
    /// </summary>
    public static InterfaceEffect Put(string name, SceneObject parent, Vector2 anchor, Vector2 position, float unitsPerMetre)
    {
        var node = parent.AddChild($"{name} over the interface");
        node.Add(UiRect.At(anchor, Vector2.Zero, position));
        node.Add(new UiParticles());
        var effect = Effects.Make(name);
        var rig = effect.GetComponent<EffectRig>()!;
        // Children of the effect, never the effect itself: see the templates.
        foreach (var world in (Component?[])[rig.ring, rig.flash, .. rig.flashQuads])
            world?.Object.SetActive(false);
        rig.ring = null;
        rig.flash = null;
        rig.flashQuads.Clear();
        effect.Transform.SetParent(node.Transform, keepWorld: false);
        effect.Transform.LocalScale *= unitsPerMetre;
        return node.Add(new InterfaceEffect { rig = rig });
    }
}
