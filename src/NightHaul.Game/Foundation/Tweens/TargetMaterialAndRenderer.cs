namespace NightHaul.Game;

/// <summary>One material that a colour flash drives, chosen by index or by name.</summary>
public sealed class TargetMaterialAndRenderer
{
    public MeshRenderer? targetMeshRenderer;
    public int targetMaterialIndex;
    public Color minColor;
    public Material? targetMaterial;
    public bool UseMatNameInsteadOfIndex;
    public string nameOfTargetMat = "";
}
