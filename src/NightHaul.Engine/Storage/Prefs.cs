using System.Globalization;

namespace NightHaul.Engine;

/// <summary>
/// The engine's key-value preferences, a section of the current <see cref="Profile"/>. A key read as another type
/// than it was set with gives the default. Changes reach the disk at the end of the frame.
/// </summary>
public static class Prefs
{
    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static void SetInt(string key, int value) => Set(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Stores a moment as round-trip text, which <see cref="TryGetDate"/> reads back exactly.</summary>
    public static void SetDate(string key, DateTimeOffset value) => SetString(key, value.ToString("O", CultureInfo.InvariantCulture));

    /// <summary>Reads a moment stored as round-trip text; false when the key is absent, empty or not a date.</summary>
    public static bool TryGetDate(string key, out DateTimeOffset value) =>
        DateTimeOffset.TryParseExact(GetString(key), "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value);

    public static bool HasKey(string key) => Profile.Current.Prefs.ContainsKey(key);

    public static void DeleteKey(string key) => Profile.Current.Remove(Profile.Current.Prefs, key);

    public static void DeleteAll() => Profile.Current.ClearPrefs();

    /// <summary>Does nothing: every frame's changes are saved at the frame's end.</summary>
    public static void Save() { }

    private static T Get<T>(string key, T defaultValue) => Profile.Read(Profile.Current.Prefs, key, defaultValue, Profile.BuiltInType<T>());

    private static void Set<T>(string key, T value) => Profile.Current.Write(Profile.Current.Prefs, key, value, Profile.BuiltInType<T>());
}
