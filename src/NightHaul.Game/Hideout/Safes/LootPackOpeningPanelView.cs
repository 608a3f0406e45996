namespace NightHaul.Game;

/// <summary>The visible part of a safe opening: the safe's clip, its title and the next and fast-forward buttons.</summary>
public sealed class LootPackOpeningPanelView : Component
{
    /// <summary>What the view reports back to its panel.</summary>
    public interface ICallbacks
    {
        void OnClose();

        void OnFastForwardCardSpreadAnimation();
    }

    public ICallbacks? callbacks;
    public Animation? LootPackOpenAnimation;

    /// <summary>The clip's length when the scene gives no animation.</summary>
    public float openClipSeconds = 1.6f;
    public SceneObject? _panel;
    public Button? nextButton;
    public Button? fastForwardButton;
    public SceneObject? helpText;
    public SceneObject? titleHolder;
    public Text? SafeTitleText;

    protected override void OnCreate()
    {
        // No opening is on screen until a safe is opened.
        nextButton?.Object.SetActive(false);
        fastForwardButton?.Object.SetActive(false);
    }

    public bool NextEnabled => nextButton is { interactable: true } && nextButton.Object.ActiveSelf;

    public void SetData(int tier)
    {
        Show(false);
        callbacks = GetComponent<LootPackOpeningPanel>() ?? callbacks;
        nextButton?.onClick.RemoveAllListeners();
        fastForwardButton?.onClick.RemoveAllListeners();
        nextButton?.onClick.AddListener(() => callbacks?.OnClose(), this);
        fastForwardButton?.onClick.AddListener(() => callbacks?.OnFastForwardCardSpreadAnimation(), this);
        if (nextButton is not null)
        {
            nextButton.Object.SetActive(true);
            nextButton.interactable = false;
        }
        fastForwardButton?.Object.SetActive(true);
        if (SafeCardRanges.TitleKey(tier) is { } key && SafeTitleText is not null)
            SafeTitleText.text = HideoutText.Get(key);
    }

    /// <summary>Starts the safe's opening clip and returns its length in seconds.</summary>
    public float PlayLootOpenAnimation()
    {
        titleHolder?.SetActive(true);
        if (LootPackOpenAnimation is { } safe && safe.Play() && safe.Current is { } clip)
            return clip.Length;
        return openClipSeconds;
    }

    public void PlayLootRewardAnimation() => Show(true);

    public void EnableNextButton()
    {
        Time.Scale = 1f;
        if (nextButton is not null)
        {
            nextButton.Object.SetActive(true);
            nextButton.interactable = true;
        }
        helpText?.SetActive(true);
        fastForwardButton?.Object.SetActive(false);
    }

    public void Close()
    {
        Time.Scale = 1f;
        Show(false);
        nextButton?.onClick.RemoveAllListeners();
        fastForwardButton?.onClick.RemoveAllListeners();
        nextButton?.Object.SetActive(false);
        fastForwardButton?.Object.SetActive(false);
        titleHolder?.SetActive(false);
        GlobalEvents.SafePackClose.Invoke();
    }

    private void Show(bool shown) => _panel?.SetActive(shown);
}
