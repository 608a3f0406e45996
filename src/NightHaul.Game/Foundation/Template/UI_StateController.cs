/*
 * Works out which pieces differ between two game states and drives only those. Init, through
 * updateState, hides the pieces that have a CanvasGroup and then enables the current state's
 * panel; SwitchTo later moves from currUIState to another state. Both end in Show, which finds
 * pieces by type and acts on isGamePlaying: animator triggers when it is set, direct alpha when it
 * is not.
 */
namespace NightHaul.Game;

/// <summary>
/// The template screen's panel switcher: each game state has a panel of pieces, and entering a state shows the
/// pieces of its panel that were hidden and hides those of the last panel that it does not show.
/// </summary>
public partial class UI_StateController : Component
{
    public GameController.GameState prevUIState;
    public GameController.GameState currUIState;
    public UI_Panel[] _uiPanels = [];
    public UI_Element[] _uiElements = [];
    public bool isGamePlaying;

    public void Init() => updateState();

    /// <summary>
    /// Sets isGamePlaying before enabling the panel, so Show plays the "enable" trigger instead of
    /// writing alpha.
    /// </summary>
    public void updateState()
    {
        isGamePlaying = true;
        for (int i = 0; i < _uiElements.Length; i++)
        {
            var e = _uiElements[i];
            // The catch sits inside the loop, so a piece with no object is logged and the rest are
            // still prepared.
            try
            {
                var o = e.element ?? throw new NullReferenceException("the element has no object");
                if (o.GetComponent<CanvasGroup>() is { } group)
                {
                    group.alpha = 0f;
                    o.SetActive(true);
                }
            }
            catch (NullReferenceException ex)
            {
                Log.Error($"{ex.Message}\n Element {e.type} at {i} is missing a reference");
            }
        }
        foreach (var type in PanelOf(currUIState))
            Enable(type);
    }

    public void SwitchTo(GameController.GameState state)
    {
        prevUIState = currUIState;
        // Enter compares the new panel with that of currUIState, so the field may change only
        // afterwards; set earlier, both panels would be the same and nothing would switch.
        Enter(state);
        currUIState = state;
    }

    /// <summary>
    /// Numbers outside 0 to 4 leave the state as it is.
    /// </summary>
    public void SwithToIntOverride(int state)
    {
        GameController.GameState? to = state switch
        {
            0 => GameController.GameState.Menu,
            1 => GameController.GameState.Playing,
            2 => GameController.GameState.FinalMoment,
            3 => GameController.GameState.EndWin,
            4 => GameController.GameState.EndLose,
            _ => null,
        };
        if (to is { } s)
            SwitchTo(s);
    }

    /// <summary>
    /// Going from a panel of A and B to one of B and C disables A, enables C and leaves B
    /// untouched, so its animation does not restart.
    /// </summary>
    private void Enter(GameController.GameState state)
    {
        var old = PanelOf(currUIState);
        var next = PanelOf(state);
        foreach (var t in old)
            if (!next.Contains(t))
                Disable(t);
        foreach (var t in next)
            if (!old.Contains(t))
                Enable(t);
    }

    /// <summary>
    /// The first panel with a matching state wins; a state with no panel counts as empty, so
    /// entering it hides the old pieces.
    /// </summary>
    private UI_ElementType[] PanelOf(GameController.GameState state) =>
        Array.Find(_uiPanels, p => p.stateType == state)?._uiElementTypes ?? [];

    private void Enable(UI_ElementType type) => Show(type, true);

    private void Disable(UI_ElementType type) => Show(type, false);

    /// <summary>
    /// Acts on each element of the type, not just the first, and skips those whose object is gone.
    /// </summary>
    private void Show(UI_ElementType type, bool on)
    {
        foreach (var e in _uiElements)
        {
            if (e.type != type || !e.element.Exists())
                continue;
            var group = e.element.GetComponent<CanvasGroup>();
            if (isGamePlaying)
            {
                e.element.GetComponent<Animator>()?.SetTrigger(on ? "enable" : "disable");
                if (group is not null && e.element.GetComponent<Button>() is not null)
                    group.interactable = on;
            }
            else if (group is not null)
                group.alpha = on ? 1f : 0f;
        }
    }

    /// <summary>Loads the active scene again.</summary>
    public void ReloadScene() => Scenes.Load(Scenes.ActiveIndex);
}
