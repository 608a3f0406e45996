using System.Text.Json;

namespace NightHaul.Engine;

/// <summary>One saved value with the name of its type, so that reading it as another type gives the default.</summary>
internal sealed record StoredValue(string Type, JsonElement Value);
