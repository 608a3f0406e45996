/*
 * Adds up frame time and recomputes the ground path between the two transforms about five times a
 * second at most, while the line's points are rebuilt from the latest path on every frame.
 */
namespace NightHaul.Game;

/// <summary>A path line on the ground from the robber to a target.</summary>
public partial class ShowSteal : Component
{
    public Transform? player;
    public Transform? target;
    public NavPath path = new();
    public float time;
    public LineRenderer? line;

    protected override void OnStart() => line ??= GetComponent<LineRenderer>();

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time >= 0.2f && player.Exists() && target.Exists())
        {
            time = 0f;
            NavSurface.CalculatePath(player.Position, target.Position, path);
        }
        if (!line.Exists())
            return;
        var corners = path.Corners;
        var points = new System.Numerics.Vector3[corners.Count];
        if (corners.Count >= 2 && player.Exists())
        {
            // The line starts at the robber's present position, so it stays attached to him
            // between two path calculations.
            points[0] = player.Position with { Y = 0.1f };
            for (int k = 1; k < corners.Count; k++)
                points[k] = corners[k] with { Y = k == corners.Count - 1 ? -0.15f : 0.1f };
        }
        line.SetPositions(points);
    }
}
