namespace NightHaul.Game;

public sealed partial class LevelGenerator
{
    public sealed class Room
    {
        /// <summary>The drawn centre minus half the size.</summary>
        public int xPos;
        public int yPos;
        public int xSize;
        public int ySize;

        /// <summary>Every floor cell this room wrote, in write order.</summary>
        public readonly List<(int x, int y)> positions = [];

        /// <summary>The rooms joined to this one; after room generation its whole touching group, itself included.</summary>
        public readonly List<int> roomIndexes = [];

        public int midX;
        public int midY;
    }
}
