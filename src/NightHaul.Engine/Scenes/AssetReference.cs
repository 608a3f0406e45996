namespace NightHaul.Engine;

/// <summary>
/// A template kept out of the scene until it is asked for. Loading is asynchronous: the request returns at once
/// and completes on a later frame, so a loading screen can show while the template is made ready.
/// </summary>
public sealed class AssetReference(Template template)
{
    public Template Template { get; } = template;

    /// <summary>Starts making the template ready; yield the handle in a routine to wait for it.</summary>
    public AssetHandle LoadAsync() => (World.Current ?? throw new InvalidOperationException("No world is running")).LoadAsset(this);

    public override string ToString() => $"AssetReference({Template.Name})";
}
