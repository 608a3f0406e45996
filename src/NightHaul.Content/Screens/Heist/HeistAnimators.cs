using NightHaul.Engine;

namespace NightHaul.Content.Screens.Heist;

/// <summary>
/// The animator controllers the heist's rules drive: the parameters and states they name are the screen's half of
/// the contract, so each controller carries exactly those.
/// </summary>
public static class HeistAnimators
{
    public const string Show = "Show";
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";
    public const string Alarm = "Alarm";
    public const string Exporting = "Exporting";

    /// <summary>A bool "Show" that a <see cref="ShownWhile"/> follows.</summary>
    public static AnimatorController Shown() => Flag(Show);

    /// <summary>A bool "Exporting" that the drop-off's unloading ring follows.</summary>
    public static AnimatorController Unloading() => Flag(Exporting);

    /// <summary>The fade's two states, played by name; a <see cref="FadeByState"/> eases the cover toward the one playing.</summary>
    public static AnimatorController Fade()
    {
        var controller = new AnimatorController();
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState(FadeIn);
        layer.AddState(FadeOut);
        return controller;
    }

    /// <summary>The alarm light's states: quiet, and "Alarm", which its <see cref="AlarmBeacon"/> sweeps in.</summary>
    public static AnimatorController Beacon()
    {
        var controller = new AnimatorController();
        var layer = controller.AddLayer("Base");
        layer.DefaultState = layer.AddState("Quiet");
        layer.AddState(Alarm);
        return controller;
    }

    private static AnimatorController Flag(string name)
    {
        var controller = new AnimatorController().AddBool(name);
        var layer = controller.AddLayer("Base");
        var off = layer.AddState("Off");
        var on = layer.AddState("On");
        layer.DefaultState = off;
        off.AddTransition(on).If(name);
        on.AddTransition(off).IfNot(name);
        return controller;
    }
}
