namespace Rustfall.Platform;

/// <summary>The key-value store of the save. A value of the wrong type reads as absent.</summary>
public static class Prefs
{
    private static Dictionary<string, object> Values => Saves.State.Preferences;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int absent = 0) =>
        Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : absent;

    public static float GetFloat(string key, float absent = 0) =>
        Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : absent;

    public static string GetString(string key, string absent = "") => Values.GetValueOrDefault(key) as string ?? absent;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Saves.Changed();
    }

    /// <summary>Leaves the records alone.</summary>
    public static void DeleteAll()
    {
        Values.Clear();
        Saves.Changed();
    }

    /// <summary>Writes at the end of this frame instead of within the next half second.</summary>
    public static void Save() => Saves.Hurry();

    private static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;
        Values[key] = value;
        Saves.Changed();
    }
}
