namespace NightHaul.Game;

/// <summary>Opens the link under a tap on a rich-text label, such as the privacy screen's folder.</summary>
public class HyperLinkOpener : Component, IPointerHandler
{
    /// <summary>
    /// How a link is opened. In a window it goes to the operating system's opener; a headless run opens nothing.
    /// Tests put a recorder here.
    /// </summary>
    public static Action<string> OpenUrl = OpenWithSystem;

    static HyperLinkOpener() => ProcessState.OnReset(() => OpenUrl = OpenWithSystem);

    public virtual void OnPointerClick(UiPointer eventData)
    {
        if (GetComponent<Text>()?.LinkAt(eventData.Position) is { } link)
            OpenUrl(link);
    }

    private static void OpenWithSystem(string link)
    {
        if (AppLifetime.InWindow)
            SystemLinkOpener.TryOpen(link);
    }
}
