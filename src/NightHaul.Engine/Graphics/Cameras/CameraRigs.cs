using System.Runtime.CompilerServices;

namespace NightHaul.Engine;

/// <summary>The live virtual cameras and brains of one world, moved in the frame's camera step.</summary>
internal sealed class CameraRigs
{
    private static readonly ConditionalWeakTable<World, CameraRigs> perWorld = [];

    private readonly List<VirtualCamera> cameras = [];
    private readonly List<CameraBrain> brains = [];
    private long activations;

    public static CameraRigs Of(World world) => perWorld.GetValue(world, static _ => new CameraRigs());

    public IReadOnlyList<VirtualCamera> Cameras => cameras;

    /// <summary>Registers a camera and returns its activation number.</summary>
    public long Add(VirtualCamera camera)
    {
        cameras.Add(camera);
        return ++activations;
    }

    public void Remove(VirtualCamera camera) => cameras.Remove(camera);

    public void Add(CameraBrain brain) => brains.Add(brain);

    public void Remove(CameraBrain brain) => brains.Remove(brain);

    /// <summary>Virtual cameras first, so the brains blend toward poses of this frame.</summary>
    public void Update(float delta)
    {
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            try
            {
                if (camera.IsActiveAndEnabled)
                    camera.UpdatePose(delta);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"VirtualCamera on {camera.Object.Path}");
            }
        }
        for (int i = 0; i < brains.Count; i++)
        {
            var brain = brains[i];
            try
            {
                if (brain.IsActiveAndEnabled)
                    brain.UpdateView(delta, Best());
            }
            catch (Exception e)
            {
                Log.Exception(e, $"CameraBrain on {brain.Object.Path}");
            }
        }
    }

    /// <summary>The live camera with the highest priority; among equals the newest.</summary>
    public VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var camera in cameras)
            if (
                camera.IsActiveAndEnabled
                && (
                    best is null
                    || camera.priority > best.priority
                    || (camera.priority == best.priority && camera.LiveSince > best.LiveSince)
                )
            )
                best = camera;
        return best;
    }
}
