/*
 * Init puts a pooled bar on a new owner, resets factor and switches the object on; OnFrame then
 * copies the owner's position plus the offset for as long as the owner exists.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A world-space health bar that follows its owner at a fixed offset, without turning.</summary>
public partial class EnemyHPBarPoolable : WorldSpaceSlider, IPoolable
{
    public Transform? targetT;
    public Vector3 offset;
    public WorldSpaceSlider? shieldBar;
    public SpriteUVOffset? _spriteUVOffset;

    public void Init(Transform transformToFollow, Vector3 followOffset, Vector3 scale, int colorType, int barType)
    {
        factor = 1f;
        targetT = transformToFollow;
        offset = followOffset;
        if (Transform.ChildCount > 0)
            Transform.GetChild(0).LocalScale = scale;
        // Placed before activation, so a reused bar does not show first at its previous owner's
        // position.
        Transform.Position = transformToFollow.Position + followOffset;
        Object.SetActive(true);
        SetSpriteRendererBasedOnColorType(colorType);
        SetBarBackgroundBasedOnType(barType);
        _spriteUVOffset?.EditorMaterialOverride();
    }

    public void ToggleShieldBar(bool visible) => shieldBar?.Object.SetActive(visible);

    protected override void OnFrame()
    {
        // Once the owner is gone the bar stays at its last position.
        if (targetT.Exists())
            Transform.Position = targetT.Position + offset;
    }

    public void onExitPool() { }

    public void onEnterPool() { }
}
