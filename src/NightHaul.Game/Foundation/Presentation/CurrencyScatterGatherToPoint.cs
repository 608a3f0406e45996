using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A burst of coin icons: they spread in rings around a start point, then fly to a counter, each raising an event as
/// it lands. Icons nearer the counter travel a little faster, so they arrive as a stream and not all at once.
/// </summary>
public sealed class CurrencyScatterGatherToPoint : Component
{
    public List<Vector2> listOfTargetPositions = [];
    public List<UiRect> listOfObjectRects = [];
    public List<float> listOfTimes = [];
    public Vector2[] listOfrefV = [];
    public required Template objectTemplate;
    public required UiRect endPosition;
    public required UiRect startPosition;
    public GameEvent OnObjectGatheredEvent = new("gathered");
    public IntEvent OnObjectGatheredIntEvent = new("gathered");
    public GameEvent OnAllObjectGatheredEvent = new("all gathered");
    public int objectCount;
    public float layerDistance = 0.1f;
    public float spreadTime = 0.3f;
    public float spreadPositionDistanceToStop = 0.3f;
    public float travelTimeMin = 0.3f;
    public float travelTimeMax = 0.3f;
    public float endPositionDistanceToStop = 0.3f;

    /// <summary>A spare smoothing velocity; the icons each keep their own in <see cref="listOfrefV"/>.</summary>
    public Vector2 refV0;

    private readonly WaitEndOfFrame _waitForEndOfFrame = WaitEndOfFrame.Instance;

    /// <summary>The burst listens to its own landings first, ahead of whatever a scene binds.</summary>
    protected override void OnCreate()
    {
        OnObjectGatheredEvent.AddListener(ObjectGathered, this);
        OnObjectGatheredIntEvent.AddListener(ObjectGatheredCount, this);
    }

    public void Play(int count)
    {
        objectCount = count;
        StartRoutine(Burst(count));
    }

    /// <summary>Places in rings of 1, 6, 11, ... around the centre, ring k at radius k × distance, from angle 0.</summary>
    public static List<Vector2> RingPositions(int count, Vector2 centre, float distance)
    {
        var positions = new List<Vector2>(count);
        for (int ring = 0; positions.Count < count; ring++)
        {
            int places = 1 + 5 * ring;
            for (int place = 0; place < places && positions.Count < count; place++)
            {
                float angle = MathF.Tau * place / places;
                positions.Add(centre + ring * distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            }
        }
        return positions;
    }

    private IEnumerator Burst(int count)
    {
        listOfObjectRects = [];
        listOfrefV = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            var icon = Scenes.Spawn(objectTemplate.Build(), Transform);
            listOfObjectRects.Add(icon.GetComponent<UiRect>() ?? icon.Add(new UiRect()));
            listOfObjectRects[^1].anchoredPosition = startPosition.anchoredPosition;
        }
        listOfTargetPositions = RingPositions(count, startPosition.anchoredPosition, layerDistance);
        ChooseTravelTimes();
        yield return Converge(_ => spreadTime, spreadPositionDistanceToStop, null);
        foreach (var rect in listOfObjectRects)
            rect.Transform.SetParent(endPosition.Transform, keepWorld: true);
        for (int i = 0; i < count; i++)
            listOfTargetPositions[i] = Vector2.Zero;
        yield return Converge(i => listOfTimes[i], endPositionDistanceToStop, Gathered);
        OnAllObjectGatheredEvent.Invoke();
    }

    private void ChooseTravelTimes()
    {
        var end = new Vector2(endPosition.WorldPosition.X, endPosition.WorldPosition.Y);
        var distances = listOfTargetPositions.Select(p => Vector2.Distance(p, end)).ToList();
        float min = distances.Count > 0 ? distances.Min() : 0f;
        float max = distances.Count > 0 ? distances.Max() : 0f;
        float fastest = Rng.Global.Range(travelTimeMin, travelTimeMin + 0.05f);
        float slowest = Rng.Global.Range(travelTimeMax - 0.05f, travelTimeMax);
        // All icons at one distance leave no interval to remap from: they all take the shortest time.
        listOfTimes = [.. distances.Select(d => max > min ? IntervalShift.Shift(d, min, max, fastest, slowest) : travelTimeMin)];
    }

    private IEnumerator Converge(Func<int, float> smoothTime, float stopDistance, Action<int>? arrived)
    {
        var done = new bool[listOfObjectRects.Count];
        while (done.Contains(false))
        {
            for (int i = 0; i < done.Length; i++)
            {
                if (done[i])
                    continue;
                var rect = listOfObjectRects[i];
                var goal = listOfTargetPositions[i];
                var p = rect.anchoredPosition;
                var v = listOfrefV[i];
                p = new Vector2(
                    MathX.SmoothDamp(p.X, goal.X, ref v.X, smoothTime(i), Time.Delta),
                    MathX.SmoothDamp(p.Y, goal.Y, ref v.Y, smoothTime(i), Time.Delta)
                );
                listOfrefV[i] = v;
                rect.anchoredPosition = p;
                if (Vector2.Distance(p, goal) < stopDistance)
                {
                    rect.anchoredPosition = goal;
                    done[i] = true;
                    arrived?.Invoke(i);
                }
            }
            yield return _waitForEndOfFrame;
        }
    }

    // The burst's own reactions to a landing: none yet, the scene's bindings do the work.
    private void ObjectGathered() { }

    private void ObjectGatheredCount(int count) { }

    private void Gathered(int index)
    {
        OnObjectGatheredEvent.Invoke();
        OnObjectGatheredIntEvent.Invoke(1);
        listOfObjectRects[index].Object.SetActive(false);
    }
}
