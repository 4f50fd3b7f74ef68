using System.Globalization;

namespace Rustfall.Content;

/// <summary>One value of a row, as text. Parsing gives the step that stores it, or null for a text that won't do.</summary>
internal sealed record RowField(string Caption, string Needs, Func<string> Read, Func<string, Action?> Parse)
{
    private static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    public static RowField Words(string caption, Func<string> get, Action<string> set) =>
        new(caption, "a text", get, text => () => set(text));

    public static RowField Whole(string caption, Func<int> get, Action<int> set) =>
        new(
            caption,
            "a whole number",
            () => get().ToString(Plain),
            text => int.TryParse(text, Plain, out var value) ? () => set(value) : null
        );

    public static RowField Real(string caption, Func<float> get, Action<float> set) =>
        new(
            caption,
            "a number",
            () => get().ToString(Plain),
            text =>
                float.TryParse(text, NumberStyles.Float, Plain, out var value) && float.IsFinite(value)
                    ? () => set(value)
                    : null
        );
}
