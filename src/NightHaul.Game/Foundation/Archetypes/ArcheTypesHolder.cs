using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The keeper of one card family: its authored archetypes and the saved lists of which slots are available, at
/// which card level, and newly unlocked. The index in every list is the archetype's slot.
/// </summary>
public sealed class ArcheTypesHolder : Component
{
    public List<ArcheType> archetypes = [];
    public List<HelperData> helperData = [];
    public List<WeaponData> weapons = [];
    public List<SkinData> skinData = [];
    public SceneObject? cameraGO;
    public string familyKey = "helper";
    public Vector3 startLocalPos;
    public List<SceneObject> archeTypesForRenderTexture = [];
    public SceneObject? previewParent;
    public string availableString = CardSlots.Initial("1");
    public string newUnlockedString = CardSlots.Initial("0");

    protected override void OnCreate()
    {
        var available = SavedKeys.Available(familyKey);
        if (!available.Exists)
            available.Set(availableString);
        var levels = SavedKeys.Levels(familyKey);
        if (!levels.Exists)
            levels.Set(availableString);
        var fresh = SavedKeys.NewUnlocked(familyKey);
        if (!fresh.Exists)
            fresh.Set(newUnlockedString);
    }

    protected override void OnStart()
    {
        if (cameraGO.Exists())
            startLocalPos = cameraGO.Transform.LocalPosition;
    }

    public void SetHelperActive(int slot)
    {
        var available = CardSlots.Split(SavedKeys.Available(familyKey).Get());
        available[slot] = "1";
        SavedKeys.Available(familyKey).Set(CardSlots.Join(available));
        UpdateHelperNumber();
    }

    /// <summary>Stores in "helpers" how many slots are live: available and owned.</summary>
    public void UpdateHelperNumber() => SavedKeys.Helpers.Set(CountLive(familyKey));

    /// <summary>Marks a helper dead, or revives it; the last live helper is never stored as dead.</summary>
    public void SetHelpersDead(int slot, bool isDead)
    {
        var available = CardSlots.Split(SavedKeys.Available(familyKey).Get());
        available[slot] = CountLive(familyKey) > 1 && isDead ? "-1" : "1";
        SavedKeys.Available(familyKey).Set(CardSlots.Join(available));
        UpdateHelperNumber();
    }

    /// <summary>Puts the preview camera on the stand of a slot.</summary>
    public void MoveCamera(int archeTypeInd)
    {
        if (!cameraGO.Exists() || archeTypeInd >= archeTypesForRenderTexture.Count)
            return;
        cameraGO.Transform.SetParent(archeTypesForRenderTexture[archeTypeInd].Transform, keepWorld: false);
        cameraGO.Transform.LocalPosition = startLocalPos;
    }

    private static int CountLive(string familyKey)
    {
        var available = CardSlots.Split(SavedKeys.Available(familyKey).Get());
        var levels = CardSlots.Split(SavedKeys.Levels(familyKey).Get());
        int live = 0;
        for (int i = 0; i < available.Length && i < levels.Length; i++)
            if (available[i] == "1" && levels[i] != "0")
                live++;
        return live;
    }
}
