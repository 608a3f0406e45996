namespace NightHaul.Engine.Tests.Storage;

/// <summary>A record of the kind the game keeps in its save files.</summary>
internal sealed record CardEntry(int Type, int Index, int Amount);
