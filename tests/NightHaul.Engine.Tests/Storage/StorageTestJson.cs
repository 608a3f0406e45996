using System.Text.Json.Serialization;

namespace NightHaul.Engine.Tests.Storage;

[JsonSerializable(typeof(List<CardEntry>))]
internal sealed partial class StorageTestJson : JsonSerializerContext;
