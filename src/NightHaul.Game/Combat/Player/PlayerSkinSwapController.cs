/*
 * Collects the skin models found under the robber's base model and shows one at a time. OnCreate
 * must fill the list before OnStart applies the saved skin; later swaps also go through SwapSkin,
 * which hides all before showing one.
 */
namespace NightHaul.Game;

/// <summary>Shows the equipped skin model on the robber; list index is the skin slot.</summary>
public sealed class PlayerSkinSwapController : Component
{
    public static PlayerSkinSwapController? _instance;

    public List<string> skinNames = [];
    public List<SceneObject> availableSkins = [];

    static PlayerSkinSwapController() => ProcessState.OnReset(() => _instance = null);

    protected override void OnCreate()
    {
        _instance = this;
        var baseModel = Transform.Find("Model Holder")?.Find("UlvoChar_Base");
        if (baseModel is null)
            return;
        // A name without a matching child adds nothing and later skins move down an index, so
        // names must match the model and keep slot order.
        foreach (var name in skinNames)
            if (baseModel.Find(name) is { } skin)
                availableSkins.Add(skin.Object);
    }

    protected override void OnStart() => SwapSkin(SavedKeys.Equipped_skin.Get());

    public void SwapSkin(int skinIndex)
    {
        DisableAllSkins();
        EnableSpecificSkin(skinIndex);
    }

    public void DisableAllSkins()
    {
        foreach (var s in availableSkins)
            s.SetActive(false);
    }

    public void EnableSpecificSkin(int skinIndex)
    {
        // An index outside the list shows nothing, so after SwapSkin no listed skin is visible.
        if (skinIndex >= 0 && skinIndex < availableSkins.Count)
            availableSkins[skinIndex].SetActive(true);
    }
}
