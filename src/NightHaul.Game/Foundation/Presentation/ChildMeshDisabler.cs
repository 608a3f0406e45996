namespace NightHaul.Game;

/// <summary>Shows only the named meshes among a character model's direct children.</summary>
public sealed class ChildMeshDisabler : Component
{
    public List<string> enabledMeshes = [];

    protected override void OnCreate()
    {
        enabledMeshes.Add("Body.001");
        enabledMeshes.Add("rig:Hips");
        foreach (var child in Transform.Children)
            child.Object.SetActive(child.Name == enabledMeshes[0] || child.Name == enabledMeshes[1]);
    }
}
