namespace NightHaul.Game;

/// <summary>The helper family's keeper, reached from everywhere; the first one created lives on across scenes.</summary>
public sealed class HelperArcheTypesRef : Component
{
    public static HelperArcheTypesRef? Instance;

    public required ArcheTypesHolder at;

    static HelperArcheTypesRef() => ProcessState.OnReset(() => Instance = null);

    protected override void OnCreate() => Instance = SingleInstance.Claim(this, Instance);
}
