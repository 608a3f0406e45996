namespace NightHaul.Game.FakeLeaderboard;

/// <summary>One row's player: a flag (or the rank arrow for the player) and a name.</summary>
public readonly record struct PlayerInfo(Sprite? Country, string Username);
