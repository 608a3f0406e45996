namespace NightHaul.Game;

/// <summary>
/// A locked tile's price marker: the robber stepping on it tells the tile, and standing there long enough with
/// the price in hand buys the tile.
/// </summary>
public sealed class RaftPriceMarker : Component
{
    public RaftFloorData? tile;
    public float secondsToBuy = 1f;
    public float stood;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || tile is null)
            return;
        stood = 0f;
        tile.OnMarkerEnter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player || tile is null)
            return;
        stood = 0f;
        tile.OnMarkerExit();
    }

    protected override void OnFrame()
    {
        if (tile is null || !tile.unlocking || tile.unlocked || tile.matchStart)
            return;
        stood += Time.Delta;
        var ui = tile.uiManager;
        if (stood < secondsToBuy || ui is null || ui.money < tile.price)
            return;
        ui.RemoveMoney(tile.price);
        // The tile is written to its file at once, so the price is saved with it: quitting now refunds nothing.
        ui.SaveMoney();
        tile.unlocking = false;
        tile.Unlock();
    }
}
