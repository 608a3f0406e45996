using System.Text.Json.Serialization.Metadata;

namespace NightHaul.Engine;

/// <summary>
/// Typed values under string keys in the default save file or in a named one, all sections of the current
/// <see cref="Profile"/>. Built in are int, long, float, double, bool, string, dates and lists of bool, int, float,
/// double and string; any other JSON-serialisable type is saved through its <see cref="JsonTypeInfo{T}"/>. A value
/// read as another type than it was saved with gives the default. Changes reach the disk at the end of the frame.
/// </summary>
public static class SaveFile
{
    public static void Save<T>(string key, T value, string? file = null) => Save(key, value, Profile.BuiltInType<T>(), file);

    public static void Save<T>(string key, T value, JsonTypeInfo<T> type, string? file = null)
    {
        var profile = Profile.Current;
        profile.Write(profile.SaveSection(file, create: true)!, key, value, type);
    }

    /// <summary>The saved value, or defaultValue when the key is absent or holds another type.</summary>
    public static T Load<T>(string key, T defaultValue, string? file = null) => Load(key, defaultValue, Profile.BuiltInType<T>(), file);

    public static T Load<T>(string key, T defaultValue, JsonTypeInfo<T> type, string? file = null) =>
        Profile.Read(Profile.Current.SaveSection(file, create: false), key, defaultValue, type);

    public static bool KeyExists(string key, string? file = null) =>
        Profile.Current.SaveSection(file, create: false)?.ContainsKey(key) ?? false;

    public static void DeleteKey(string key, string? file = null) =>
        Profile.Current.Remove(Profile.Current.SaveSection(file, create: false), key);

    /// <summary>Whether the file holds anything; the default file exists once a value is saved in it.</summary>
    public static bool FileExists(string? file = null) =>
        file is null
            ? Profile.Current.SaveSection(null, create: false)!.Count > 0
            : Profile.Current.SaveSection(file, create: false) is not null;

    public static void DeleteFile(string? file = null) => Profile.Current.DeleteSaveFile(file);
}
