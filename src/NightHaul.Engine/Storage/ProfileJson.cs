using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace NightHaul.Engine;

/// <summary>
/// The profile's JSON, generated at build time. Numbers are written the same in every culture, and dates as
/// round-trip text.
/// </summary>
[JsonSerializable(typeof(ProfileDocument))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(DateTimeOffset))]
[JsonSerializable(typeof(List<bool>))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<float>))]
[JsonSerializable(typeof(List<double>))]
[JsonSerializable(typeof(List<string>))]
internal sealed partial class ProfileJson : JsonSerializerContext
{
    /// <summary>
    /// The context that the profile is read and written with. It leaves characters such as &lt; and + as they are,
    /// so that the file stays easy to read; it is never embedded in a web page.
    /// </summary>
    public static ProfileJson Readable { get; } =
        new(
            new JsonSerializerOptions
            {
                WriteIndented = true,
                PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
                NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
                Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            }
        );
}
