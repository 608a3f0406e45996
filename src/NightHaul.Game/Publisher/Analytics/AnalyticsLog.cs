/*
 * Turns an event and its property map into one line of JSON and appends it to a size-capped file.
 * Append asks Line for the text, moves a full file aside and then writes; Line hands each value to
 * WriteValue, which calls itself for nested maps and lists. No file handle or running size is kept
 * between calls, so the length is read from the disk each time.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace NightHaul.Game;

/// <summary>
/// Analytics as one JSON object a line in a file beside the profile. When the file passes its cap it becomes the
/// one older file and a new one starts, so the two never hold more than twice the cap.
/// </summary>
public sealed class AnalyticsLog(string path, long capBytes = AnalyticsLog.DefaultCapBytes)
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultCapBytes = 512 * 1024;

    public string Path { get; } = path;

    /// <summary>
    /// Swaps only the last extension, so analytics.jsonl gives analytics.old.jsonl in the same
    /// directory.
    /// </summary>
    public string OlderPath => System.IO.Path.ChangeExtension(Path, ".old.jsonl");

    public void Append(DateTimeOffset at, string eventName, IReadOnlyDictionary<string, object?> properties)
    {
        // Built outside the try, so a failure while serialising reaches the caller; an I/O or
        // access error below costs this event and leaves a warning.
        string line = Line(at, eventName, properties);
        try
        {
            // The line's character count equals its byte count because the writer's default
            // encoder escapes non-ASCII text. With the default cap of 524288, a file of 524000
            // bytes and a line of 300 make 524300, so the file is moved first, replacing the older
            // one.
            var info = new FileInfo(Path);
            if (info.Exists && info.Length + line.Length > capBytes)
                File.Move(Path, OlderPath, overwrite: true);
            File.AppendAllText(Path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Analytics: could not write {FileName}: {e.Message}");
        }
    }

    public static string Line(DateTimeOffset at, string eventName, IReadOnlyDictionary<string, object?> properties)
    {
        using var buffer = new MemoryStream();
        // The writer buffers its output, so this inner block must end, flushing it, before the
        // stream's bytes are read.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("at", at.ToString("O", CultureInfo.InvariantCulture));
            json.WriteString("event", eventName);
            foreach (var (key, value) in properties)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        // Order matters: strings and dictionaries are also IEnumerable, so they must match before
        // the list case or they would be written as arrays.
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case string s:
                json.WriteStringValue(s);
                break;
            case bool b:
                json.WriteBooleanValue(b);
                break;
            // Writes the bare name, such as consumable; the default case would use ToString and
            // give ItemType.consumable.
            case EnumValue e:
                json.WriteStringValue(e.Name);
                break;
            case Enum e:
                json.WriteStringValue(e.ToString());
                break;
            // JSON has no NaN or infinity, and WriteRawValue in the number case below would throw
            // on such text.
            case double d when !double.IsFinite(d):
            case float f when !float.IsFinite(f):
                json.WriteNullValue();
                break;
            case IConvertible c when value is int or long or float or double or decimal or short or byte or uint or ulong:
                json.WriteRawValue(c.ToString(CultureInfo.InvariantCulture));
                break;
            case IDictionary map:
                json.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                {
                    json.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "");
                    WriteValue(json, entry.Value);
                }
                json.WriteEndObject();
                break;
            case IEnumerable list:
                json.WriteStartArray();
                foreach (var item in list)
                    WriteValue(json, item);
                json.WriteEndArray();
                break;
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
