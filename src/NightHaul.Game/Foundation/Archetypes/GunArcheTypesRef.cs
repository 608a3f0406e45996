namespace NightHaul.Game;

/// <summary>The gun family's keeper, reached from everywhere; the first one created lives on across scenes.</summary>
public sealed class GunArcheTypesRef : Component
{
    public static GunArcheTypesRef? Instance;

    public required ArcheTypesHolder at;

    static GunArcheTypesRef() => ProcessState.OnReset(() => Instance = null);

    protected override void OnCreate() => Instance = SingleInstance.Claim(this, Instance);
}
