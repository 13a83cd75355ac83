namespace Tidepool.Engine.Storage;

/// <summary>Small named values that outlive the run, written as they change. A key holds one value of one kind.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceFile Store => Stage.Current.Shared<PreferenceFile>();

    public static int GetInt(string key, int fallback = 0) => Store.Find(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Find(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool Contains(string key) => Store.Find(key) is not null;

    public static void Remove(string key) => Store.Remove(key);

    /// <summary>Forgets every value and deletes the file, which also works after the stage's writer was stopped.</summary>
    public static void Clear() => Store.Clear();
}
