namespace NightHaul.Game;

/// <summary>The hideout's privacy button.</summary>
public sealed class ZBHelper : Component
{
    public void OpenPrivacy() => ZorvikBrix.ShowGDPRSettings(null);
}
