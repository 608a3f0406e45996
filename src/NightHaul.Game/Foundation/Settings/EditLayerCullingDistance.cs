namespace NightHaul.Game;

/// <summary>Gives a camera its per-layer culling distances once: near layers 56.7, the rest the camera's own far plane.</summary>
public sealed class EditLayerCullingDistance : Component
{
    public const float NearLayersDistance = 56.7f;

    public Camera? mainCam;

    /// <summary>Per layer, the distance beyond which it is not drawn; 0 means the camera's own far plane.</summary>
    public float[] layerCullDistances = new float[32];

    protected override void OnStart()
    {
        for (int layer = 0; layer < layerCullDistances.Length; layer++)
            layerCullDistances[layer] = layer <= 14 ? NearLayersDistance : 0f;
    }
}
