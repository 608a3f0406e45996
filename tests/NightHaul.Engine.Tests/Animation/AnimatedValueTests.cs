/*
 * Checks that clips can drive more than transforms: values of an `IAnimatable` component, the
 * active flag of a child, and the properties of a material. Each test builds a small object in a
 * `TestWorld`, steps it by fixed frames and compares the values at known points of a fade or clip.
 */
namespace NightHaul.Engine.Tests;

/// <summary>Stands in for an interface element whose alpha clips drive.</summary>
internal sealed class FadingGroup : Component, IAnimatable
{
    /// <summary>
    /// Starts halfway, at a value neither clip holds, so reaching 0 or 1 proves that the animator
    /// wrote it.
    /// </summary>
    public float alpha = 0.5f;

    public float GetAnimatedValue(string property) => property == "alpha" ? alpha : 0f;

    /// <summary>
    /// Other property names are ignored here and read as 0 above, so a curve bound to the wrong
    /// name leaves the alpha alone.
    /// </summary>
    public void SetAnimatedValue(string property, float value)
    {
        if (property == "alpha")
            alpha = value;
    }
}

public class AnimatedValueTests
{
    [Fact]
    public void ShowBoolDrivesAnimatableValuesAndTheActiveFlag()
    {
        var world = TestWorld.Create();
        // One number serves both curves: the alpha of the root and the active flag of the child,
        // where 1 is on and 0 is off.
        static AnimationClip Look(string name, float alpha) =>
            new AnimationClip(name) { Loop = true, Length = 1f }
                .SetCurve("", "alpha", AnimationCurve.Constant(alpha))
                .SetCurve("Icon", AnimatedProperty.Active, AnimationCurve.Constant(alpha));
        var controller = new AnimatorController().AddBool("Show");
        var layer = controller.AddLayer("Base");
        var hidden = layer.AddState("Hidden", Look("Hidden", 0f));
        var shown = layer.AddState("Shown", Look("Shown", 1f));
        hidden.AddTransition(shown).If("Show").Over(0.2f);
        shown.AddTransition(hidden).IfNot("Show").Over(0.2f);

        // Built the way a scene is: the animator and its parameter before the child it animates.
        var banner = new SceneObject("Wave Incoming");
        var group = banner.Add(new FadingGroup());
        var anim = banner.Add(new Animator { controller = controller });
        anim.SetBool("Show", true);
        var icon = banner.AddChild("Icon");
        world.Spawn(banner);

        // Three frames make 0.3 s, longer than the 0.2 s fade, so the value is exactly 1 and not
        // merely close to it.
        world.StepFrames(3, 0.1f);
        Assert.Equal(1f, group.alpha);
        Assert.True(icon.ActiveSelf);

        // The fade starts in the frame that sees the change and is half done a tenth of a second later.
        anim.SetBool("Show", false);
        // The first step only starts the fade. The second moves it 0.1 of 0.2 s, which gives 0.5,
        // and two more steps finish it.
        world.Step(0.1f);
        world.Step(0.1f);
        Assert.Equal(0.5f, group.alpha, 3);
        world.StepFrames(2, 0.1f);
        Assert.Equal(0f, group.alpha);
        Assert.False(icon.ActiveSelf);
    }

    [Fact]
    public void MaterialValuesAnimateOnTheObjectsOwnCopy()
    {
        var world = TestWorld.Create();
        var shared = new Material("Body") { Color = Color.White };
        // Green falls from 1 to 0 while the dissolve rises from 0 to 1 over one second, so both
        // read 0.5 after five frames of 0.1 s.
        var flash = new AnimationClip("Hit")
            .SetCurve("", "_Color.g", AnimationCurve.Linear(0f, 1f, 1f, 0f))
            .SetCurve("", "_Dissolve", AnimationCurve.Linear(0f, 0f, 1f, 1f));
        var enemy = new SceneObject("Enemy");
        var renderer = enemy.Add(new MeshRenderer { mesh = new Mesh("Body"), material = shared });
        enemy.Add(new MaterialAnimator());
        var animation = enemy.Add(new Animation { clips = [flash], playAutomatically = false });
        world.Spawn(enemy);

        animation.Play("Hit");
        world.StepFrames(5, 0.1f);
        // Reading the renderer's material must give a copy. Otherwise the flash would tint
        // whatever else uses the shared one, which has to stay white. Red has no curve and keeps
        // its 1.
        Assert.NotSame(shared, renderer.material);
        Assert.Equal(0.5f, renderer.material.Color.G, 3);
        Assert.Equal(1f, renderer.material.Color.R);
        Assert.Equal(0.5f, renderer.material.Dissolve, 3);
        Assert.Equal(Color.White, shared.Color);
    }
}
