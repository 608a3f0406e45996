using System.Text.Json.Serialization;

namespace NightHaul.Game.Tests.Web;

/// <summary>The webhook note's JSON shape.</summary>
[JsonSerializable(typeof(SlackWebHookTests.Note))]
internal sealed partial class NoteJson : JsonSerializerContext;
