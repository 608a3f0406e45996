namespace NightHaul.Game;

/// <summary>Swaps an agent's skin material between its alive and dead look; other materials stay.</summary>
public sealed class EnemyMaterialSwitcherDELUX : Component
{
    public MeshRenderer? _meshRenderer;
    public Material? _skinMaterialAlive;
    public Material? _skinMaterialDead;

    public void SwitchToDeadMaterial() => Swap(_skinMaterialAlive, _skinMaterialDead);

    public void SwitchToAliveMaterial() => Swap(_skinMaterialDead, _skinMaterialAlive);

    private void Swap(Material? from, Material? to)
    {
        if (_meshRenderer.Exists() && from is not null && to is not null && _meshRenderer.material.Name == from.Name)
            _meshRenderer.material = to;
    }
}
