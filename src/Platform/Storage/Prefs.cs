namespace Rustfall.Platform;

/// <summary>The key-value store of the save. A value of the wrong type reads as absent.</summary>
public static class Prefs
{
    private static Dictionary<string, object> Values => Saves.State.Preferences;

    private static SaveState? mendedState;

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

    /// <summary>
    /// Once for each reading of the save: a value that cannot be read, or lies beyond its rule, is taken from the last
    /// good copy where that one fits, else it becomes the rule's default. Says which keys were mended, and how.
    /// </summary>
    public static List<(string Key, bool FromBackup)> Mend(IReadOnlyList<PrefRule> rules)
    {
        var mended = new List<(string, bool)>();
        var state = Saves.State;
        if (ReferenceEquals(state, mendedState))
            return mended;
        mendedState = state;
        foreach (var rule in rules)
        {
            var present = Values.TryGetValue(rule.Key, out var value) || state.Unreadable.Contains(rule.Key);
            if (!present || rule.Fits(value))
                continue;
            var good = state.Backup?.Preferences.GetValueOrDefault(rule.Key);
            var fromBackup = rule.Fits(good);
            if ((fromBackup ? good : rule.Stored) is { } stand)
                Values[rule.Key] = stand;
            else
                Values.Remove(rule.Key);
            mended.Add((rule.Key, fromBackup));
        }
        state.Backup = null;
        state.Unreadable.Clear();
        if (mended.Count > 0)
            Saves.Changed();
        return mended;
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
