namespace NightHaul.Game;

/// <summary>
/// Copies of a template made in advance, handed out oldest first and taken back, so that nothing is created or
/// destroyed during a fight. The pool only grows: a request on an empty pool makes one more copy. Each copy goes
/// back once, to the pool it came from; a second return of a copy that is already waiting is ignored, since it
/// would hand the same copy to two users.
/// </summary>
public abstract class GenericObjectPool<T> : Component
    where T : Component
{
    /// <summary>The pool of this element type that woke last.</summary>
    public static GenericObjectPool<T>? instance;

    public required Template objectTemplate;
    public int numOfObjectsAtStart;
    public readonly Queue<T> objects = new();
    public bool toggleSetActiveWhenEnteringExiting = true;

    static GenericObjectPool() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate()
    {
        instance = this;
        AddObjects(numOfObjectsAtStart);
    }

    public T Get()
    {
        if (objects.Count == 0)
            AddObjects(1);
        var next = objects.Peek();
        if (toggleSetActiveWhenEnteringExiting)
            next.Object.SetActive(true);
        objects.Dequeue();
        next.GetComponent<IPoolable>()?.onExitPool();
        return next;
    }

    /// <summary>Puts a copy back where it is; it is not moved under the pool again.</summary>
    public void ReturnToPool(T objectToReturn)
    {
        if (objects.Contains(objectToReturn))
        {
            Log.Warning($"a {typeof(T).Name} that is already in its pool was returned again; the second return is ignored");
            return;
        }
        if (toggleSetActiveWhenEnteringExiting)
            objectToReturn.Object.SetActive(false);
        objects.Enqueue(objectToReturn);
        objectToReturn.GetComponent<IPoolable>()?.onEnterPool();
    }

    public void AddObjects(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var copy = objectTemplate.Build();
            var element =
                copy.GetComponent<T>()
                ?? throw new InvalidOperationException(
                    $"the template {objectTemplate.Name} of a pool of {typeof(T).Name} has no {typeof(T).Name}"
                );
            // The copy enters the pool where the template put it and only then moves under the pool, as a copy
            // that a user returns from elsewhere would.
            Scenes.Spawn(copy);
            ReturnToPool(element);
            copy.Transform.SetParent(Transform, keepWorld: true);
        }
    }
}
