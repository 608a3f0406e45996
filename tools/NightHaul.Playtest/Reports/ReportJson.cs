using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace NightHaul.Playtest.Reports;

/// <summary>
/// The one line of JSON each command ends with: camel-case names, compact, no reflection. Quotes and angle brackets
/// in reasons stay readable, since the line goes to a terminal or a CI log and never into a web page.
/// </summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(CheckReport))]
[JsonSerializable(typeof(PlayReport))]
[JsonSerializable(typeof(MonkeyReport))]
[JsonSerializable(typeof(ShotsReport))]
[JsonSerializable(typeof(BenchReport))]
[JsonSerializable(typeof(FailureReport))]
internal sealed partial class ReportJson : JsonSerializerContext
{
    private static readonly ReportJson Readable = new(
        new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }
    );

    public static string Serialize<T>(T report)
        where T : notnull => JsonSerializer.Serialize(report, typeof(T), Readable);
}
