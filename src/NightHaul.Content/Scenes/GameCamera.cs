using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>The game's own view, written once for every scene that uses it.</summary>
public static class GameCamera
{
    /// <summary>The pitch of the game's camera, in degrees down from level.</summary>
    public const float Pitch = 55f;

    public const float FieldOfView = 40f;

    /// <summary>
    /// A perspective camera pitched down, looking along +z at a point on the ground from as far as it takes to show
    /// the given width across the portrait screen.
    /// </summary>
    public static SceneObject Build(Vector3 lookAt, float width, Color? background = null, float pitch = Pitch)
    {
        var obj = new SceneObject("Camera");
        var camera = obj.Add(new Camera { fieldOfView = FieldOfView, background = background ?? Color.Hex("#1b1733") });
        Vector2 screen = HeadlessHost.ScreenSize;
        float halfHeight = MathF.Tan(camera.fieldOfView * 0.5f * MathX.Deg2Rad);
        float distance = width * 0.5f / (halfHeight * screen.X / screen.Y);
        Quaternion rotation = QuaternionX.Euler(pitch, 0f, 0f);
        obj.Transform.SetPositionAndRotation(lookAt - rotation.Forward() * distance, rotation);
        return obj;
    }

    /// <summary>A scene's one light: a directional moon (or the lamps indoors) that casts the scene's shadows.</summary>
    public static SceneObject Moon(Color color, float intensity, Quaternion rotation, string name = "Moon")
    {
        var moon = new SceneObject(name);
        moon.Add(
            new Light
            {
                kind = LightKind.Directional,
                color = color,
                intensity = intensity,
                shadows = true,
            }
        );
        moon.Transform.Rotation = rotation;
        return moon;
    }
}
