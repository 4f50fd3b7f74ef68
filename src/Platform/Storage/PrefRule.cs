namespace Rustfall.Platform;

/// <summary>
/// What a stored value must be for the game to believe it, and what stands in for it when neither the save nor its last
/// good copy holds one that is. With no default the key is left out, and reads as absent.
/// </summary>
public sealed record PrefRule(string Key, PrefRule.Type Kind, double Least, double Most, object? Default)
{
    public enum Type
    {
        Whole,
        Number,
        Text,
    }

    public static PrefRule Whole(string key, int least = 0, int most = int.MaxValue, int? absent = null) =>
        new(key, Type.Whole, least, most, absent);

    public static PrefRule Number(string key, float least, float most, float? absent = null) =>
        new(key, Type.Number, least, most, absent);

    public static PrefRule Text(string key) => new(key, Type.Text, 0, 0, null);

    /// <summary>The default as the store holds it.</summary>
    internal object? Stored =>
        Default switch
        {
            int whole => (double)whole,
            float number => (double)number,
            _ => Default,
        };

    internal bool Fits(object? value) =>
        Kind switch
        {
            Type.Text => value is string,
            Type.Whole => value is double whole && whole == Math.Floor(whole) && whole >= Least && whole <= Most,
            _ => value is double number && float.IsFinite((float)number) && number >= Least && number <= Most,
        };
}
