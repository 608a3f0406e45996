using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// Fetches one of a mode's level templates by its place in <see cref="assetReference"/>, puts a copy into the
/// running scene and hands control back to the mode in the same frame, before the copy's own first frames.
/// </summary>
public sealed class LevelTemplateLoader : Component
{
    /// <summary>The mode's levels; a level's index is its place here. Never changed at run time.</summary>
    public List<AssetReference> assetReference = [];

    /// <summary>Starts loading and returns at once; <paramref name="executeWhenFinished"/> runs once the copy exists.</summary>
    public void LoadLevel(Action executeWhenFinished, int ind, Transform? parent) =>
        StartRoutine(LoadLevelRoutine(executeWhenFinished, ind, parent));

    /// <summary>
    /// The loading itself. A saved index that the list no longer covers (a shorter list after an update, a value
    /// written by hand) loads the first level rather than failing the scene.
    /// </summary>
    public IEnumerator LoadLevelRoutine(Action executeWhenFinished, int ind, Transform? parent)
    {
        if (assetReference.Count == 0)
        {
            Log.Error($"{this} has no levels to load");
            yield break;
        }
        if (ind < 0 || ind >= assetReference.Count)
            ind = 0;
        var handle = assetReference[ind].LoadAsync();
        yield return handle;
        handle.Instantiate(parent);
        executeWhenFinished();
    }

    /// <summary>The index after <paramref name="ind"/>, back to 0 past the last level.</summary>
    public int Next(int ind) => ind + 1 >= assetReference.Count || ind < 0 ? 0 : ind + 1;
}
