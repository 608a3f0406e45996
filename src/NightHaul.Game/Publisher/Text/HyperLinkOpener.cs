namespace NightHaul.Game;

/// <summary>Opens the link under a tap on a rich-text label, such as the privacy screen's folder.</summary>
public class HyperLinkOpener : Component, IPointerHandler
{
    /// <summary>How a link is opened; the desktop puts the operating system's opener here.</summary>
    public static Action<string> OpenUrl = _ => { };

    static HyperLinkOpener() => ProcessState.OnReset(() => OpenUrl = _ => { });

    public virtual void OnPointerClick(UiPointer eventData)
    {
        if (GetComponent<Text>()?.LinkAt(eventData.Position) is { } link)
            OpenUrl(link);
    }
}
