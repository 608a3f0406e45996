/*
 * Shapes an already spawned street template around the building's footprint. Fit is the way in: it
 * places the markers, then handles the south, east and west sides in turn, using Side for the
 * stretch up to the door and Put for the pieces beside and beyond it. Pieces are looked up by name
 * under around, and a missing one is skipped. Scale and Move work in local space, while Mark sets
 * world positions.
 */
using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

public sealed partial class LevelBackgroundGenerator
{
    /// <summary>
    /// The named pieces of the street template, stretched to a footprint (x0..x1, y0..y1). Sidewalk pieces sit in
    /// the template's own frame, whose origin is one cell south-west of the footprint; markers stand at the doors.
    /// </summary>
    private sealed class Street(Transform around, DoorSet doors, int x0, int x1, int y0, int y1)
    {
        public void Fit()
        {
            Scale("Navmesh", new Vector3(x1 + 20, 1, y1 + 20));
            // A side without a door lends its middle to the markers only, with whole-number
            // halving: x0 3 and x1 12 give 7. The sidewalks below test the doors themselves.
            var south = doors.south ?? new Vector2((x0 + x1) / 2, y0);
            Vector2 east = doors.east ?? new Vector2(x1, (y0 + y1) / 2);
            Vector2 west = doors.west ?? new Vector2(x0, (y0 + y1) / 2);
            Mark("NavmeshCompanion", new Vector3(south.X, 0, 1));
            Mark("Truck Position", new Vector3(south.X - 3, 0, south.Y - 3));
            Mark("Player Position", new Vector3(south.X, 0, south.Y - 5));
            // The loot spot lies three cells inside the door, raised to 0.003 so it stays above
            // the door floor strips at 0.001.
            Mark("Steal Position", new Vector3(south.X, 0.003f, south.Y + 3));
            Mark("TopSpawnPoints", new Vector3(east.X, 0, east.Y));
            Mark("BottomSpawnPoints", new Vector3(south.X, 0, south.Y));
            Mark("MidSpawnPoints", new Vector3(west.X, 0, west.Y));

            // With no door the lifted arithmetic passes null, which Side takes as an unbroken
            // sidewalk.
            Side("PlocnikBot", doors.south?.X - 2.5f - x0, x1 - x0 + 1);
            if (doors.south is { } s)
            {
                // With x0 2, x1 20 and the door at X 10, tb is 5.5: door pieces go to 6.5 and
                // 10.5, and the last stretch starts at 11.5 with length 8.5. Their depth follows
                // the door's own row, so a door set back at Y 4 over y0 2 gives 3.5.
                float tb = s.X - 2.5f - x0;
                Put("PlocnikBot_Door_0", new Vector3(tb + 1, 0, -1), new Vector3(1, 1, s.Y - (y0 - 1) + 0.5f));
                Put("PlocnikBot_Door_1", new Vector3(tb + 5, 0, -1), new Vector3(1, 1, s.Y - (y0 - 1) + 0.5f));
                Put("PlocnikBot_1", new Vector3(tb + 6, 0, -1), new Vector3(x1 - (tb + 6), 1, 1));
            }
            Scale("PlocnikBot_2", new Vector3(x1 - x0, 1, 1));
            Move("Cross 1", new Vector3(x1 - x0 + 2, 0, 0));

            Side("PlocnikRight", doors.east?.Y - 2.5f - y0, y1 + 1 - y0);
            if (doors.east is { } e)
            {
                // The run along Y goes into local X here but into local Z on the west side, so the
                // axes of the two blocks can't be swapped.
                float tr = e.Y - 2.5f - y0;
                Put("PlocnikRight_Door_0", new Vector3(tr + 1, 0, -1), new Vector3(1, 1, x1 + 1 - e.X + 0.5f));
                Put("PlocnikRight_Door_1", new Vector3(tr + 5, 0, -1), new Vector3(1, 1, x1 + 1 - e.X + 0.5f));
                Put("PlocnikRight_1", new Vector3(tr + 6, 0, -1), new Vector3(y1 - (tr + 6), 1, 1));
            }
            Scale("PlocnikRight_2", new Vector3(y1 + 1 - y0, 1, 1));
            Move("Cross 2", new Vector3(0, 0, y1 + 1));
            Move("Cross 3", new Vector3(x1 - x0 + 2, 0, y1 + 1));

            Side("PlocnikLeft", doors.west?.Y - 2.5f - y0, y1 + 1 - y0);
            if (doors.west is { } w)
            {
                float tl = w.Y - 2.5f - y0;
                Put("PlocnikLeft_Door_0", new Vector3(-1, 0, tl + 1), new Vector3(w.X - (x0 - 1) + 0.5f, 1, 1));
                Put("PlocnikLeft_Door_1", new Vector3(-1, 0, tl + 5), new Vector3(w.X - (x0 - 1) + 0.5f, 1, 1));
                Put("PlocnikLeft_1", new Vector3(0, 0, tl + 6), new Vector3(y1 - (tl + 6), 1, 1));
            }
            Scale("PlocnikLeft_2", new Vector3(y1 + 1 - y0, 1, 1));
            Scale("PlocnikTop_0", new Vector3(1, 1, x1 - x0));
        }

        /// <summary>
        /// The first sidewalk of a side runs up to its door; without a door it runs the whole side and the door's
        /// pieces are hidden.
        /// </summary>
        private void Side(string side, float? toDoor, float whole)
        {
            Scale(side + "_0", toDoor is { } length ? new Vector3(length, 1, 1) : new Vector3(whole, 1, 1));
            if (toDoor is not null)
                return;
            foreach (string part in new[] { "_Door_0", "_Door_1", "_1" })
                Find(side + part)?.Object.SetActive(false);
        }

        /// <summary>
        /// Takes the first exact name match in the whole subtree, so piece names must be unique in
        /// the template.
        /// </summary>
        private Transform? Find(string name) => around.Object.SelfAndDescendants().FirstOrDefault(o => o.Name == name)?.Transform;

        private void Scale(string name, Vector3 scale)
        {
            if (Find(name) is { } piece)
                piece.LocalScale = scale;
        }

        private void Move(string name, Vector3 local)
        {
            if (Find(name) is { } piece)
                piece.LocalPosition = local;
        }

        private void Put(string name, Vector3 local, Vector3 scale)
        {
            Move(name, local);
            Scale(name, scale);
        }

        /// <summary>Markers are placed in the building's grid frame, so they stand at the door cells themselves.</summary>
        private void Mark(string name, Vector3 world)
        {
            if (Find(name) is { } marker)
                marker.Position = world;
        }
    }
}
