namespace NightHaul.Game;

/// <summary>A statue that several helpers carry together; the heist completes its behaviour.</summary>
public partial class Statue : Component
{
    public CompanionMovement?[] companions = new CompanionMovement?[8];
    public Transform[] handPlacements = [];
    public NavAgent? agent;
    public int counted;

    public void CountCompanion() => counted++;

    public void RemoveCompanion(CompanionMovement c)
    {
        for (int i = 0; i < companions.Length; i++)
            if (companions[i] == c)
                companions[i] = null;
    }

    public void ExportStatue() { }
}
