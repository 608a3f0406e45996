/*
 * Takes one line renderer through a single scenario: a two-point line in local space is spawned,
 * moved and turned, then read back as world points, width and colour. The same line is then
 * lengthened and deactivated, so each step works on the state the last one left.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests;

public class LineRendererTests
{
    [Fact]
    public void LocalPointsFollowTheObjectAndWidthAndColourRunAlongTheLine()
    {
        var world = TestWorld.Create();
        var beam = new SceneObject("beam").Add(
            new LineRenderer
            {
                useWorldSpace = false,
                positions = [Vector3.Zero, new Vector3(0, 0, 1)],
                startWidth = 0.2f,
                endWidth = 0.4f,
                startColor = Color.Red,
                endColor = Color.Green,
            }
        );
        world.Spawn(beam.Object);
        beam.Transform.Position = new Vector3(1, 2, 3);
        beam.Transform.LocalRotation = QuaternionX.Euler(new Vector3(0, 90, 0));
        // A yaw of 90 degrees turns local +Z to world +X, so this end lands at (1 + 5, 2, 3),
        // within rounding.
        beam.SetPosition(1, new Vector3(0, 0, 5));

        var points = new List<Vector3>();
        beam.CollectWorldPoints(points);
        Assert.Equal(new Vector3(1, 2, 3), points[0]);
        Assert.True(Vector3.Distance(new Vector3(6, 2, 3), points[1]) < 1e-4f, $"{points[1]}");
        Assert.Equal(0.3f, beam.WidthAt(0.5f), 1e-5f);
        Assert.Equal(new Color(0.5f, 0.5f, 0f), beam.ColorAt(0.5f));

        beam.PositionCount = 3;
        Assert.Equal(new Vector3(0, 0, 5), beam.GetPosition(1));
        Assert.Equal(Vector3.Zero, beam.GetPosition(2));
        Assert.Contains(beam, world.Graphics.Lines);
        beam.Object.SetActive(false);
        Assert.DoesNotContain(beam, world.Graphics.Lines);
    }
}
