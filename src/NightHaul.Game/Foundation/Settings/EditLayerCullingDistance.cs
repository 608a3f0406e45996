namespace NightHaul.Game;

/// <summary>Gives a camera its per-layer culling distances once: near layers 56.7, the rest the camera's own far plane.</summary>
public sealed class EditLayerCullingDistance : Component
{
    public const float NearLayersDistance = 56.7f;

    /// <summary>The highest layer that is cut at <see cref="NearLayersDistance"/>.</summary>
    public const int LastNearLayer = 14;

    public Camera? mainCam;

    protected override void OnStart()
    {
        if (mainCam is null)
            return;
        var distances = new float[32];
        for (int layer = 0; layer < distances.Length; layer++)
            distances[layer] = layer <= LastNearLayer ? NearLayersDistance : 0f;
        mainCam.layerCullDistances = distances;
    }
}
