using System.Numerics;

namespace NightHaul.Game;

/// <summary>Fills the template progress bar by how far the target has come from the start toward the end point.</summary>
public sealed class UI_ProgresBarController : Component
{
    public Transform? startPoint;
    public Transform? endPoint;
    public Transform? target;
    public float distanceToTravel;

    protected override void OnCreate()
    {
        endPoint = Scenes.Find("EndPoint")?.Transform ?? endPoint;
        if (startPoint.Exists() && endPoint.Exists())
            distanceToTravel = Vector3.Distance(startPoint.Position, endPoint.Position);
    }

    protected override void OnFrame()
    {
        if (!target.Exists() || !endPoint.Exists() || distanceToTravel <= 0f)
            return;
        float fill = MathF.Min(MathF.Abs(1f - Vector3.Distance(target.Position, endPoint.Position) / distanceToTravel), 1f);
        GlobalRef.uiUpdateController?.UpdateProgressBarIndicator(fill);
    }
}
