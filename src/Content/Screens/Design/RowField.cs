using System.Globalization;

namespace Rustfall.Content;

/// <summary>
/// One value of a row, as text, and the field of the table it goes to. Parsing gives the step that stores it, or null
/// for a text that won't do.
/// </summary>
internal sealed record RowField(
    string Caption,
    string Member,
    string Needs,
    Func<string> Read,
    Func<string, Action?> Parse
)
{
    private static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    public static RowField Words(string caption, string member, Func<string> get, Action<string> set) =>
        new(caption, member, "a text", get, text => () => set(text));

    public static RowField Whole(string caption, string member, Func<int> get, Action<int> set) =>
        new(
            caption,
            member,
            "a whole number",
            () => get().ToString(Plain),
            text => int.TryParse(text, Plain, out var value) ? () => set(value) : null
        );

    public static RowField Real(string caption, string member, Func<float> get, Action<float> set) =>
        new(
            caption,
            member,
            "a number",
            () => get().ToString(Plain),
            text =>
                float.TryParse(text, NumberStyles.Float, Plain, out var value) && float.IsFinite(value)
                    ? () => set(value)
                    : null
        );
}
