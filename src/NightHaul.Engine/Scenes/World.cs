namespace NightHaul.Engine;

/// <summary>
/// The running game: loaded scenes, the components that go live in them, and the frame that drives them.
/// A host (the desktop window, or the headless host of tests and the playtest tool) calls <see cref="Step"/> once
/// per frame and then draws. Everything but pixels and speakers behaves the same in both.
/// </summary>
/// <remarks>
/// A frame runs: input; first-frame calls; physics and contacts (cut into equal steps of at most 1/50 s);
/// updates; routines; navigation; animation and its events; after-frame calls; layout and cameras; end-of-frame
/// routines; destruction; scene change; saving. The host draws after that.
/// </remarks>
public sealed partial class World
{
    private readonly List<Scene> scenes = [];
    private readonly PhaseList physicsSteppers = new();
    private readonly PhaseList updaters = new();
    private readonly PhaseList afterFramers = new();
    private readonly List<Component> pendingStarts = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private readonly List<(SceneObject target, double at)> delayedDestroys = [];
    private readonly List<(AssetHandle handle, long requested)> pendingAssets = [];
    private int? pendingScene;
    private int sceneOrder;

    private World(SceneCatalog catalog, TimeProvider clock)
    {
        Catalog = catalog;
        Clock = clock;
        PersistentScene = new Scene(this, -1, "Kept") { IsLoaded = true, Order = int.MaxValue };
        Routines = new RoutineRunner();
        Input = new InputState();
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Animation = new AnimationSystem(this);
        Ui = new UiSystem(this);
        Graphics = new GraphicsWorld(this);
        Audio = new Mixer();
    }

    /// <summary>The world that static facades (<see cref="Scenes"/>, <see cref="Routines"/>) act on.</summary>
    public static World Current { get; private set; } = null!;

    /// <summary>Replaces the current world with a new, empty one. Process-wide state is put back first.</summary>
    public static World Create(SceneCatalog catalog, TimeProvider? clock = null)
    {
        Current?.Shutdown();
        Time.Reset();
        Rng.SeedGlobal(Rng.DefaultSeed);
        ProcessState.Reset();
        Current = new World(catalog, clock ?? TimeProvider.System);
        return Current;
    }

    public SceneCatalog Catalog { get; }

    /// <summary>Where dates come from.</summary>
    public TimeProvider Clock { get; }

    internal RoutineRunner Routines { get; }

    public InputState Input { get; }

    public PhysicsWorld Physics { get; }

    public NavigationWorld Navigation { get; }

    public AnimationSystem Animation { get; }

    public UiSystem Ui { get; }

    public GraphicsWorld Graphics { get; }

    public Mixer Audio { get; }

    /// <summary>The last scene loaded by <see cref="LoadScene"/>; spawned objects without a parent join it.</summary>
    public Scene ActiveScene { get; private set; } = null!;

    /// <summary>Root objects kept through scene changes.</summary>
    public Scene PersistentScene { get; }

    public IReadOnlyList<Scene> LoadedScenes => scenes;

    /// <summary>Raised after a scene (not an added one) has been loaded and gone live.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Real milliseconds of the slowest scene change so far, for the benchmark.</summary>
    public double SlowestSceneChangeMs { get; private set; }

    /// <summary>Loads the first scene at once; call before the first frame.</summary>
    public void Start(int buildIndex) => LoadSceneNow(buildIndex, additive: false);

    /// <summary>Asks for a scene change at the end of this frame: every scene but the kept objects is replaced.</summary>
    public void LoadScene(int buildIndex) => pendingScene = buildIndex;

    /// <summary>Adds a scene to the open ones, at once: it is live before any first-frame call that follows.</summary>
    public Scene LoadSceneAdditive(int buildIndex) => LoadSceneNow(buildIndex, additive: true);

    public bool IsSceneChangePending => pendingScene is not null;

    /// <summary>Runs one frame of real length realDelta seconds (capped at 0.1 s). Drawing is the host's.</summary>
    public void Step(float realDelta)
    {
        float real = Math.Clamp(float.IsFinite(realDelta) ? realDelta : 0f, 0f, Time.MaxFrame);
        float delta = real * Time.Scale;
        Time.UnscaledDelta = real;
        Time.Delta = delta;
        Time.RealElapsed += real;
        Time.Elapsed += delta;
        Time.FrameCount++;

        Input.BeginFrame();
        Ui.ProcessInput();
        CompleteAssetLoads();
        RunFirstFrameCalls();
        RunPhysics(delta);
        Time.Delta = delta;
        RunPhase(updaters, LifeCycle.Frame);
        Routines.Run(RoutinePhase.Frame);
        Navigation.Update(delta);
        Animation.Update(delta);
        Audio.Update(delta);
        RunPhase(afterFramers, LifeCycle.AfterFrame);
        Ui.Layout(real);
        Graphics.UpdateCameras(delta);
        Routines.Run(RoutinePhase.EndOfFrame);
        RunDestruction();
        RunSceneChange();
        Profile.CommitFrame();
        Input.EndFrame();
    }

    private void RunPhysics(float delta)
    {
        if (delta <= 0f)
            return;
        int steps = Math.Max(1, (int)MathF.Ceiling(delta / Time.MaxPhysicsStep - 1e-4f));
        float step = delta / steps;
        Time.InPhysics = true;
        try
        {
            for (int i = 0; i < steps; i++)
            {
                Time.Delta = step;
                RunPhase(physicsSteppers, LifeCycle.PhysicsStep);
                Physics.Step(step);
                Routines.Run(RoutinePhase.PhysicsStep);
            }
        }
        finally
        {
            Time.InPhysics = false;
        }
    }

    private void RunPhase(PhaseList list, LifeCycle phase)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is null || !component.Live || component.IsDestroyed || !component.Started)
                continue;
            try
            {
                switch (phase)
                {
                    case LifeCycle.PhysicsStep:
                        component.CallOnPhysicsStep();
                        break;
                    case LifeCycle.Frame:
                        component.CallOnFrame();
                        break;
                    case LifeCycle.AfterFrame:
                        component.CallOnAfterFrame();
                        break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{component.GetType().Name}.On{phase} on {component.Object.Path}");
            }
        }
        list.Compact();
    }

    /// <summary>Runs a call-back of the game, logging an exception with the object's path instead of passing it on.</summary>
    internal static void Guard(Component component, string what, Action<Component> call)
    {
        try
        {
            call(component);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{component.GetType().Name}.{what} on {component.Object.Path}");
        }
    }

    private void RunFirstFrameCalls()
    {
        while (pendingStarts.Count > 0)
        {
            var batch = pendingStarts.Where(c => c.Live && !c.IsDestroyed).ToList();
            // Every queued component leaves the queue, also one gone dormant since it was queued (a pooled copy
            // put away at once), so that it is queued again when it next goes live.
            foreach (var c in pendingStarts)
                c.StartQueued = false;
            pendingStarts.Clear();
            batch.Sort(CompareStartOrder);
            foreach (var component in batch)
            {
                if (component.Started || !component.Live || component.IsDestroyed)
                    continue;
                component.Started = true;
                Guard(component, "OnStart", static c => c.CallOnStart());
            }
        }
    }

    private static int CompareStartOrder(Component a, Component b)
    {
        int rank = a.Rank.CompareTo(b.Rank);
        return rank != 0 ? rank : TreeOrder.Compare(a, b);
    }

    internal AssetHandle LoadAsset(AssetReference reference)
    {
        var handle = new AssetHandle(reference);
        pendingAssets.Add((handle, Time.FrameCount));
        return handle;
    }

    /// <summary>Completes the loads asked for on an earlier frame, in the order they were asked for.</summary>
    private void CompleteAssetLoads()
    {
        if (pendingAssets.Count == 0)
            return;
        var ready = pendingAssets.Where(p => p.requested < Time.FrameCount).ToList();
        pendingAssets.RemoveAll(p => p.requested < Time.FrameCount);
        foreach (var (handle, _) in ready)
            handle.Complete();
    }

    /// <summary>Tells every live component that the window gained or lost focus.</summary>
    public void NotifyApplicationFocus(bool focused) =>
        ForEachLive(c => Guard(c, "OnApplicationFocus", x => x.CallOnApplicationFocus(focused)));

    /// <summary>Tells every live component that the app went to the background or came back.</summary>
    public void NotifyApplicationPause(bool paused) =>
        ForEachLive(c => Guard(c, "OnApplicationPause", x => x.CallOnApplicationPause(paused)));

    private void ForEachLive(Action<Component> call)
    {
        var live = new List<Component>();
        foreach (var scene in SearchOrder())
        foreach (var obj in scene.AllObjects())
        foreach (var component in obj.Components)
            if (component.Live && !component.IsDestroyed)
                live.Add(component);
        foreach (var component in live)
            if (component.Live && !component.IsDestroyed)
                call(component);
    }

    // ---- going live and dormant ----

    internal void OnLivenessChanged(SceneObject obj, bool wasLive)
    {
        bool live = obj.IsLive;
        if (live && !wasLive)
            GoLiveTree(obj);
        else if (!live && wasLive)
            GoDormantTree(obj);
    }

    private void GoLiveTree(SceneObject root)
    {
        var objects = RentTree(root);
        foreach (var obj in objects)
        {
            if (!obj.IsLive)
                continue;
            var components = RentComponents(obj);
            foreach (var component in components)
                GoLive(component);
            Return(components);
        }
        Return(objects);
    }

    // Pooled objects come and go many times a second: their trees are walked through reused lists, not
    // fresh copies. A list is rented per walk, since a component waking up may wake another tree in turn.
    private readonly Stack<List<SceneObject>> objectLists = [];
    private readonly Stack<List<Component>> componentLists = [];

    private List<SceneObject> RentTree(SceneObject root)
    {
        var list = objectLists.Count > 0 ? objectLists.Pop() : [];
        root.AddSelfAndDescendants(list);
        return list;
    }

    private List<Component> RentComponents(SceneObject obj)
    {
        var list = componentLists.Count > 0 ? componentLists.Pop() : [];
        list.AddRange(obj.Components);
        return list;
    }

    private void Return(List<SceneObject> list)
    {
        list.Clear();
        objectLists.Push(list);
    }

    private void Return(List<Component> list)
    {
        list.Clear();
        componentLists.Push(list);
    }

    internal void GoLive(Component component)
    {
        if (component.IsDestroyed || component.Live || !component.Object.IsLive)
            return;
        if (!component.Created)
        {
            component.Created = true;
            Guard(component, "OnCreate", static c => c.CallOnCreate());
        }
        if (!component.Enabled || component.Live || component.IsDestroyed || !component.Object.IsLive)
            return;
        component.Live = true;
        var cycle = LifeCycleCache.Of(component.GetType());
        if ((cycle & LifeCycle.PhysicsStep) != 0)
            physicsSteppers.Add(component);
        if ((cycle & LifeCycle.Frame) != 0)
            updaters.Add(component);
        if ((cycle & LifeCycle.AfterFrame) != 0)
            afterFramers.Add(component);
        Guard(component, "OnEnable", static c => c.CallOnEnable());
        if (!component.Started && !component.StartQueued && component.Live)
        {
            component.StartQueued = true;
            pendingStarts.Add(component);
        }
    }

    private void GoDormantTree(SceneObject root)
    {
        var objects = RentTree(root);
        foreach (var obj in objects)
        {
            var components = RentComponents(obj);
            foreach (var component in components)
            {
                GoDormant(component);
                Routines.StopAll(component);
            }
            Return(components);
        }
        Return(objects);
    }

    private void GoDormant(Component component)
    {
        if (!component.Live)
            return;
        component.Live = false;
        var cycle = LifeCycleCache.Of(component.GetType());
        if ((cycle & LifeCycle.PhysicsStep) != 0)
            physicsSteppers.Remove(component);
        if ((cycle & LifeCycle.Frame) != 0)
            updaters.Remove(component);
        if ((cycle & LifeCycle.AfterFrame) != 0)
            afterFramers.Remove(component);
        Guard(component, "OnDisable", static c => c.CallOnDisable());
    }

    internal void OnComponentEnabledChanged(Component component)
    {
        if (!component.Object.IsLive)
            return;
        if (component.Enabled)
            GoLive(component);
        else
            GoDormant(component);
    }

    // ---- destruction ----

    internal void QueueDestruction(SceneObject obj) => destroyQueue.Add(obj);

    internal void QueueComponentDestruction(Component component) => componentDestroyQueue.Add(component);

    internal void DestroyLater(SceneObject obj, float delay) => delayedDestroys.Add((obj, Time.Elapsed + delay));

    private void RunDestruction()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = delayedDestroys[i];
            if (target.IsDestroyed || at <= Time.Elapsed)
            {
                delayedDestroys.RemoveAt(i);
                target.Destroy();
            }
        }
        for (int guard = 0; (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0) && guard < 16; guard++)
        {
            var components = componentDestroyQueue.ToList();
            componentDestroyQueue.Clear();
            foreach (var component in components)
                DestroyComponentNow(component);
            var objects = destroyQueue.ToList();
            destroyQueue.Clear();
            foreach (var obj in objects)
                DestroyNow(obj);
        }
    }

    private void DestroyComponentNow(Component component)
    {
        GoDormant(component);
        Routines.StopAll(component);
        if (component.Created)
            Guard(component, "OnDestroyed", static c => c.CallOnDestroyed());
        component.Object.RemoveComponentNow(component);
    }

    private void DestroyNow(SceneObject obj)
    {
        var all = obj.SelfAndDescendants().ToList();
        foreach (var o in all)
        foreach (var component in o.Components.ToArray())
        {
            GoDormant(component);
            Routines.StopAll(component);
        }
        foreach (var o in all)
        foreach (var component in o.Components.ToArray())
            if (component.Created)
            {
                component.Created = false;
                Guard(component, "OnDestroyed", static c => c.CallOnDestroyed());
            }
        var scene = obj.Scene;
        if (obj.Transform.Parent is { } parent)
            parent.DetachChild(obj.Transform);
        else
            scene?.RemoveRoot(obj);
    }

    // ---- scenes ----

    private Scene LoadSceneNow(int buildIndex, bool additive)
    {
        if (!Catalog.TryGet(buildIndex, out var definition))
            throw new InvalidOperationException($"No scene has build index {buildIndex}");
        var roots = definition.Build();
        var scene = new Scene(this, buildIndex, definition.Name) { Order = sceneOrder++ };
        foreach (var root in roots)
            scene.AddRoot(root);
        scenes.Add(scene);
        if (!additive)
            ActiveScene = scene;
        scene.IsLoaded = true;
        foreach (var root in roots.ToArray())
            if (root.RootScene == scene && !root.IsDestroyed)
                GoLiveTree(root);
        return scene;
    }

    private void RunSceneChange()
    {
        if (pendingScene is not int index)
            return;
        pendingScene = null;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        UnloadAll();
        GameEvents.DropDestroyedListeners();
        var scene = LoadSceneNow(index, additive: false);
        SceneLoaded?.Invoke(scene);
        SettleMemory();
        SlowestSceneChangeMs = Math.Max(SlowestSceneChangeMs, System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
    }

    /// <summary>
    /// A scene change leaves the old scene and the new one's building behind as garbage, much of it large arrays
    /// (pixels, vertices). One compacting collection here, while the player waits anyway, gives that memory back at
    /// once: left to itself the collector keeps the holes and resident memory climbs with every change.
    /// </summary>
    private static void SettleMemory()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void UnloadAll()
    {
        var gone = new List<SceneObject>();
        foreach (var scene in scenes.ToArray())
        {
            gone.Clear();
            foreach (var root in scene.Roots.ToArray())
            {
                root.AddSelfAndDescendants(gone);
                root.Destroy();
            }
            RunDestruction();
            scene.IsLoaded = false;
            // Something that still holds one object of the old scene (a saved instance, a listener) would hold the
            // whole scene through the tree: untie the tree, so that it holds that object alone.
            foreach (var obj in gone)
                if (obj.IsDestroyed)
                    obj.Transform.Sever();
        }
        scenes.Clear();
        pendingAssets.Clear();
        delayedDestroys.RemoveAll(d => d.target.Scene != PersistentScene);
    }

    internal void MoveToPersistent(SceneObject root)
    {
        if (root.Scene == PersistentScene)
            return;
        root.Scene?.RemoveRoot(root);
        PersistentScene.AddRoot(root);
    }

    /// <summary>Makes a detached tree live, under parent or at the root of the active scene.</summary>
    public SceneObject Spawn(SceneObject root, Transform? parent = null, bool keepWorld = false)
    {
        if (root.Scene is not null)
            throw new InvalidOperationException($"'{root.Path}' is already in a scene");
        if (parent is not null)
        {
            root.Transform.SetParent(parent, keepWorld);
            return root;
        }
        ActiveScene.AddRoot(root);
        OnLivenessChanged(root, wasLive: false);
        return root;
    }

    /// <summary>All scenes in search order: loaded scenes in load order, then the kept objects.</summary>
    internal IEnumerable<Scene> SearchOrder()
    {
        foreach (var scene in scenes)
            yield return scene;
        yield return PersistentScene;
    }

    private void Shutdown()
    {
        foreach (var root in PersistentScene.Roots.ToArray())
            root.Destroy();
        UnloadAll();
        RunDestruction();
        Physics.Clear();
        Audio.StopAll();
    }

    /// <summary>Steps whole frames of a fixed length; for tests and the headless host.</summary>
    public void StepFrames(int frames, float frameSeconds = 1f / 60f)
    {
        for (int i = 0; i < frames; i++)
            Step(frameSeconds);
    }

    /// <summary>Steps frames until the condition holds or the game-time budget runs out; returns whether it held.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds, float frameSeconds = 1f / 60f)
    {
        for (float t = 0; t < maxSeconds; t += frameSeconds)
        {
            if (condition())
                return true;
            Step(frameSeconds);
        }
        return condition();
    }
}
