/*
 * Carries the heist screen's references to the code that wires the rules, and has no behaviour of
 * its own. Since every field here and in the nested groups is required, an object initializer that
 * leaves one out does not compile, so a field added here must also be set wherever its group is
 * created.
 */
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>The heist screen's pieces that the rules are wired to.</summary>
internal sealed class Hud
{
    /// <summary>
    /// TutorialScene.Lesson hangs its full-stretch screen of step panels under this object, so it
    /// must exist before the lesson is built.
    /// </summary>
    public required SceneObject canvas;

    /// <summary>Holds the animators the rules drive; it stays active so that their flags are always read.</summary>
    public required SceneObject animators;

    public required FloatingJoystick joystick;
    public required KitCounter money;
    public required SceneObject firstTimer;
    public required Text bigTimerText;
    public required SceneObject secondTimer;
    public required Text timerText;
    public required SceneObject helperCountHolder;
    public required Text helperCountText;
    public required Animator progressBarAnim;
    public required Slider progressBar;
    public required Text progressBarText;
    public required Animator finalEnemiesBarAnim;
    public required Slider finalEnemiesBar;
    public required Animator waveIncoming;
    public required Slider waveTimeSlider;
    public required Animator waveCompleted;
    public required Animator locked;
    public required Animator alarmTriggered;
    public required Animator escapeButton;
    public required KitButton escape;
    public required SceneObject companionsDead;
    public required Animator fade;
    public required Revive revive;
    public required Result result;
    public required Offer offer;

    /// <summary>
    /// Mind the repeated name: Hud.revive is this whole group, while the revive inside it is only
    /// the button.
    /// </summary>
    public sealed class Revive
    {
        public required SceneObject window;
        public required KitButton revive;
        public required KitButton skip;
        public required Image fill;
        public required SceneObject videoIcon;
        public required SceneObject skipItIcon;
    }

    public sealed class Result
    {
        public required SceneObject window;
        public required Game.GameOverManager manager;
        public required KitButton continueButton;
        public required KitButton doubleButton;
        public required Text title;
    }

    /// <summary>
    /// Nothing here ties loading and loaded together, so code that changes the offer's state has to
    /// set both.
    /// </summary>
    public sealed class Offer
    {
        public required SceneObject ui;
        public required SceneObject loading;
        public required SceneObject loaded;
        public required KitButton button;
    }
}
