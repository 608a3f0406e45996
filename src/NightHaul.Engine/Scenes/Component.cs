using System.Collections;

namespace NightHaul.Engine;

/// <summary>
/// Behaviour attached to a scene object. The world calls the life-cycle operations that a subclass overrides:
/// <list type="bullet">
/// <item><see cref="OnCreate"/> and <see cref="OnEnable"/> run together when the object goes live, inside the spawn
/// or activation call; a scene is built whole before any of it goes live.</item>
/// <item><see cref="OnStart"/> runs once, later, before the first <see cref="OnFrame"/>; order: <see cref="FirstFrameRank"/>,
/// then tree order.</item>
/// <item><see cref="OnPhysicsStep"/>, <see cref="OnFrame"/> and <see cref="OnAfterFrame"/> run each step or frame while
/// the component is enabled and its object active.</item>
/// <item><see cref="OnDisable"/> runs when it stops being live; <see cref="OnDestroyed"/> once, at the frame's end.</item>
/// </list>
/// An exception thrown from any of these is logged with the object's path and the frame goes on.
/// </summary>
public abstract class Component : ISceneEntity
{
    private bool enabled = true;

    /// <summary>The scene object this component belongs to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public string Tag => Object.Tag;

    public bool IsDestroyed { get; internal set; }

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    internal bool Live { get; set; }

    internal bool StartQueued { get; set; }

    /// <summary>First-frame calls run in ascending rank, then in tree order.</summary>
    protected virtual int FirstFrameRank => 0;

    /// <summary>Whether the component takes part; disabling does not stop its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            // A component not yet on an object (set in its initialiser) just remembers the flag.
            Object?.World?.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled, not destroyed, and on an object that is active in the hierarchy of a live scene.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Live;

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The window (or app) gained or lost the player's focus.</summary>
    protected virtual void OnApplicationFocus(bool focused) { }

    /// <summary>The app was sent to the background (true) or came back (false); the world does not step meanwhile.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    // The world calls the life-cycle operations through these, so subclasses in any assembly override them as protected.
    internal void CallOnCreate() => OnCreate();

    internal void CallOnEnable() => OnEnable();

    internal void CallOnStart() => OnStart();

    internal void CallOnPhysicsStep() => OnPhysicsStep();

    internal void CallOnFrame() => OnFrame();

    internal void CallOnAfterFrame() => OnAfterFrame();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroyed() => OnDestroyed();

    internal void CallOnTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void CallOnTriggerStay(Collider other) => OnTriggerStay(other);

    internal void CallOnTriggerExit(Collider other) => OnTriggerExit(other);

    internal void CallOnCollisionEnter(Collision collision) => OnCollisionEnter(collision);

    internal void CallOnCollisionExit(Collision collision) => OnCollisionExit(collision);

    internal void CallOnApplicationFocus(bool focused) => OnApplicationFocus(focused);

    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);

    internal int Rank => FirstFrameRank;

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => Object.GetComponentInParent<T>();

    /// <summary>
    /// Starts a routine owned by this component. It runs up to its first wait inside this call, and ends when it
    /// finishes, is stopped, or this component's object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Marks a scene object for destruction at the end of this frame (or after a delay in game seconds).</summary>
    public static void Destroy(SceneObject? target, float delay = 0f) => target?.Destroy(delay);

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";
}
