namespace NightHaul.Game;

/// <summary>
/// What every side mode's controller shares: the take and its pricing, the one revive window after a catch, a run
/// that ends exactly once, banking, the result window, the reports and the way back to the hideout. A mode says
/// what is different by overriding the few members marked for it.
/// </summary>
public abstract partial class SideModeManager : Component
{
    /// <summary>The scene every side mode returns to.</summary>
    public const int HideoutScene = 0;

    public PlayerController? pController;
    public NavSurface? navmesh;

    /// <summary>The screen fade; its object is shown while the level loads and while leaving.</summary>
    public Animator? fade;

    public SceneObject? loadscreen;
    public ParticleSystem? particles;
    public Animator? lightAnim;

    /// <summary>The map or level in play; its second child holds exactly its loot.</summary>
    public Transform? mapTransform;

    public bool startCount;
    public int vibrationDefault;

    /// <summary>The level's number as reported, shown from 1 up.</summary>
    protected abstract int ShownLevel { get; }

    /// <summary>The level-name prefix of the reports, such as "LaserLevel_".</summary>
    protected abstract string ReportPrefix { get; }

    /// <summary>The interstitial placement shown on the way back to the hideout.</summary>
    protected abstract string LeavePlacement { get; }

    /// <summary>Whether the interstitial on the way out ignores the publisher's pacing.</summary>
    protected virtual bool LeaveIgnoresConditions => false;

    /// <summary>
    /// Makes sure the publisher's services are starting, so that a revive video can be ready by the first catch
    /// even when the level was opened directly.
    /// </summary>
    protected static void WakeServices() => ZorvikBrix.SubscribeOnInitFinishedEvent(_ => { });

    /// <summary>The settings a side mode reads when it starts: vibration and sound.</summary>
    protected void ApplySettings() => SettingsSetter.ApplySaved(vibrationDefault);

    /// <summary>
    /// Builds the walkable surface once the level's colliders are live: the authored one, or else those the level
    /// in play carries.
    /// </summary>
    protected void BuildNavigation()
    {
        if (navmesh.Exists())
        {
            navmesh.BuildNavMesh();
            return;
        }
        foreach (var surface in mapTransform?.Object.GetComponentsInChildren<NavSurface>() ?? [])
            surface.BuildNavMesh();
    }

    /// <summary>The level's start marker: the first marker under its first child.</summary>
    protected Transform? StartMarker() =>
        mapTransform is { ChildCount: > 0 } map && map.GetChild(0).ChildCount > 0 ? map.GetChild(0).GetChild(0) : null;

    protected void ShowFade(bool shown) => fade?.Object.SetActive(shown);

    /// <summary>Puts the robber, body and all, on a marker.</summary>
    protected void PlacePlayer(Transform? at)
    {
        if (at is null || pController is null || !pController.Exists())
            return;
        var body = pController.Transform;
        var position = at.Position with { Y = body.Position.Y };
        body.Position = position;
        if (pController.rb.Exists())
        {
            pController.rb.Position = position;
            pController.rb.velocity = System.Numerics.Vector3.Zero;
        }
    }

    protected void FreezePlayer()
    {
        if (pController.Exists())
            pController.canMove = false;
    }

    /// <summary>Plays a state of an authored animator when it has one; presentation that is missing is skipped.</summary>
    protected static void Play(Animator? animator, string state)
    {
        if (animator.Exists() && animator.HasState(0, state))
            animator.Play(state);
    }

    /// <summary>Sets a bool of an authored animator when it has one.</summary>
    protected static void SetBool(Animator? animator, string name, bool value)
    {
        if (animator.Exists() && animator.HasParameter(name))
            animator.SetBool(name, value);
    }
}
