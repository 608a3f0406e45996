using System.Numerics;

namespace NightHaul.Content.Scenes;

/// <summary>
/// A vault floor drawn as text, north at the top, one unit to a character: <c>#</c> wall, <c>.</c> floor,
/// <c>c</c> a crate (blocks walking and sight), <c>R</c> where the robber starts, <c>$</c> a loot item and
/// <c>S</c> the safe; spaces lie outside. Guards and beams are listed with the cells they stand on.
/// </summary>
public sealed record VaultPlan(string Name, string[] Rows, float AlarmTime)
{
    public IReadOnlyList<GuardRound> Guards { get; init; } = [];
    public IReadOnlyList<BeamPlan> Beams { get; init; } = [];

    public int Width => Rows.Max(r => r.Length);
    public int Depth => Rows.Length;

    public char At(int column, int row) =>
        row >= 0 && row < Rows.Length && column >= 0 && column < Rows[row].Length ? Rows[row][column] : ' ';

    /// <summary>The middle of a cell on the floor; x is centred on the plan, z grows northward from the south row.</summary>
    public Vector3 Cell(float column, float row) => new(column - Width / 2f + 0.5f, 0f, Depth - 1 - row + 0.5f);

    public IEnumerable<(int column, int row)> All(char kind)
    {
        for (int row = 0; row < Depth; row++)
        for (int column = 0; column < Rows[row].Length; column++)
            if (Rows[row][column] == kind)
                yield return (column, row);
    }
}

/// <summary>A guard's round: the cells he walks between, in order, looping.</summary>
public sealed record GuardRound(params (float column, float row)[] Points)
{
    public float Sight { get; init; } = 4.5f;
    public float HalfAngle { get; init; } = 32f;
}

/// <summary>
/// A laser beam: from a cell toward a side, blinking on its own rhythm; or, with <see cref="Travel"/>, carried
/// that many cells along its route and back, shining only while it moves.
/// </summary>
public sealed record BeamPlan((float column, float row) From, Vector3 Toward)
{
    public float StartDelay { get; init; }
    public float Up { get; init; } = 1.2f;
    public float Down { get; init; } = 1.6f;
    public Vector3 Travel { get; init; }
    public float Speed { get; init; } = 2.5f;
    public float Wait { get; init; } = 1.8f;

    public bool Moves => Travel != Vector3.Zero;
}
