using System.Text.Json.Serialization;

namespace NightHaul.Game;

/// <summary>The raft's save file, written compactly and without reflection.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(RaftFloor))]
public sealed partial class RaftJson : JsonSerializerContext;
