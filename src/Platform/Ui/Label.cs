namespace Rustfall.Platform;

/// <summary>A text that wraps or shrinks to fit its rectangle. Its tint is its colour.</summary>
public sealed class Label(string text, TextStyle style) : Widget
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    /// <summary>From now on it shows the whole number stored under a key.</summary>
    public Label Follow(string prefKey)
    {
        Node.Add(new PrefLabel(this, prefKey));
        return this;
    }

    protected internal override void Draw(in Painter painter) =>
        (painter with { Shade = painter.Shade.Faded(Tint.A) }).Write(Text, Style, Rect, Tint with { A = 1 });
}
