namespace NightHaul.Game;

public sealed partial class LevelGenerator
{
    /// <summary>A group of touching rooms.</summary>
    public sealed class RoomFinal
    {
        public readonly List<Room> roomGroup = [];

        /// <summary>The groups this one has been joined to by a corridor.</summary>
        public readonly List<int> connectionsIndexes = [];

        /// <summary>Whether <paramref name="intList"/> names the same rooms as this group's first room is joined to.</summary>
        public bool IsCorrect(List<int> intList)
        {
            var first = roomGroup[0].roomIndexes;
            return first.Count == intList.Count && intList.All(first.Contains);
        }

        /// <summary>The smallest distance between the stored positions of a room here and one of <paramref name="rooms"/>.</summary>
        public float MinimumDistance(List<Room> rooms)
        {
            float best = 99_999f;
            foreach (var mine in roomGroup)
            foreach (var other in rooms)
                best = MathF.Min(best, Distance(mine.xPos, mine.yPos, other.xPos, other.yPos));
            return best;
        }
    }

    internal static float Distance(int x0, int y0, int x1, int y1)
    {
        float dx = x1 - x0,
            dy = y1 - y0;
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
