using System.Numerics;

namespace NightHaul.Game;

/// <summary>A painting a helper carries out; the heist completes its behaviour.</summary>
public partial class Painting : Component
{
    public bool allDirections;
    public Vector3 companionsPos;
    public Transform[] handPlacements = [];
    public int index;
    public int popUps;

    public void PopUp() => popUps++;
}
