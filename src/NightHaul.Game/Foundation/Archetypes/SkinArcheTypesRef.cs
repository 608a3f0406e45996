namespace NightHaul.Game;

/// <summary>The skin family's keeper, reached from everywhere; the first one created lives on across scenes.</summary>
public sealed class SkinArcheTypesRef : Component
{
    public static SkinArcheTypesRef? Instance;

    public required ArcheTypesHolder at;

    static SkinArcheTypesRef() => ProcessState.OnReset(() => Instance = null);

    protected override void OnCreate() => Instance = SingleInstance.Claim(this, Instance);
}
