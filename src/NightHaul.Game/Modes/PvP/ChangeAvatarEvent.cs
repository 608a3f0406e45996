namespace NightHaul.Game;

/// <summary>Passes the search screen's two flicker events on to the panel.</summary>
public sealed class ChangeAvatarEvent : Component
{
    public PvPHideoutManager? manager;

    public void ChangeFirstAvatar() => manager?.ChangeFirstAvatar();

    public void ChangeSecondAvatar() => manager?.ChangeSecondAvatar();
}
