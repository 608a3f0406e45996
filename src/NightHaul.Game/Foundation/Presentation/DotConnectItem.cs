namespace NightHaul.Game;

/// <summary>A dot of the touch prototype; its selection effect shows while it is in the chain.</summary>
public sealed class DotConnectItem : Component
{
    public SceneObject? selectionEffectItem;
    public DotConnectItemType type;

    public void OnConnected() => selectionEffectItem?.SetActive(true);

    public void OnDisconnected() => selectionEffectItem?.SetActive(false);
}
