using System.Globalization;

namespace Rustfall.Game;

/// <summary>
/// A point in time as the save holds it: the packed date as a decimal number. A local time is packed as UTC, so it
/// stays the same instant when the time zone changes.
/// </summary>
public static class TimeText
{
    public static string Now => Write(Clock.Now);

    public static string Write(DateTime time) => time.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for anything that is not a time, the empty text included.</summary>
    public static DateTime? Read(string text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var packed))
            return null;
        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Null when no time is stored under the key.</summary>
    public static DateTime? Load(string key) => Read(Prefs.GetString(key));

    public static void SaveNow(string key) => Prefs.SetString(key, Now);
}
