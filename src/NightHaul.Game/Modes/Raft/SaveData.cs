namespace NightHaul.Game;

/// <summary>The saved state of one raft tile, matched to the tiles by its place in the list.</summary>
public sealed class SaveData
{
    public string name = "";
    public int price;
    public bool unlocked;
    public bool canShow;
    public bool topWall;
    public bool rightWall;
    public bool bottomWall;
    public bool leftWall;
    public bool topDoor;
    public bool rightDoor;
    public bool bottomDoor;
    public bool leftDoor;
}
