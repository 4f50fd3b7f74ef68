namespace Rustfall.Desktop;

/// <summary>A text broken into lines, shrunk to fit an area and aligned in it. It does not depend on the window's size.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.25f;
    private const float SmallestSize = 6;
    private const string ColourOn = "<color=";
    private const string ColourOff = "</color>";

    private readonly List<Letter> letters;
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly Func<char, char, float> advance;

    /// <param name="advance">The step in ems from a character to the one after it.</param>
    public TextLayout(string text, TextStyle style, Vector2 area, Func<char, char, float> advance)
    {
        this.advance = advance;
        letters = ReadTags(text);
        Size = style.Size;
        while (!BreakLines(area / Size, style.Wrap) && Size > SmallestSize)
            Size = MathF.Ceiling(Size) - 1;
        Place(area.X, style.Align);
    }

    /// <summary>The em in px, after shrinking.</summary>
    public float Size { get; }

    public List<Letter> Letters { get; } = [];

    private static List<Letter> ReadTags(ReadOnlySpan<char> text)
    {
        var letters = new List<Letter>(text.Length);
        Tint? colour = null;
        while (!text.IsEmpty)
        {
            var end = text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && text.StartsWith(ColourOn) && Tint.TryParse(text[ColourOn.Length..end], out var tint))
                colour = tint;
            else if (text.StartsWith(ColourOff))
                colour = null;
            else
            {
                if (text[0] != '\r')
                    letters.Add(new Letter(text[0], colour));
                end = 0;
            }
            text = text[(end + 1)..];
        }
        return letters;
    }

    private float Step(int at) =>
        advance(
            letters[at].Character,
            at + 1 < letters.Count && letters[at + 1].Character != '\n' ? letters[at + 1].Character : ' '
        );

    /// <summary>False if the lines overflow the room, which is in ems.</summary>
    private bool BreakLines(Vector2 room, bool wrap)
    {
        lines.Clear();
        var fits = true;
        for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            var line = (Start: start, End: start, Width: 0f);
            var width = 0f;
            for (var at = start; ; width += Step(at++))
            {
                var character = at < letters.Count ? letters[at].Character : '\n';
                if (character is not (' ' or '\n'))
                    continue;
                if (wrap && width > room.X && line.End > start)
                    break;
                line = (start, at, width);
                if (character == '\n')
                    break;
            }
            lines.Add(line);
            fits &= line.Width <= room.X;
        }
        return fits && (lines.Count - 1) * LineSpacing + 1 <= room.Y;
    }

    private void Place(float width, Align align)
    {
        // Capitals are what the eye centres, not the line's box.
        var baseline = (Typeface.CapHeight - (lines.Count - 1) * LineSpacing) / 2 * Size;
        foreach (var line in lines)
        {
            var x = align switch
            {
                Align.Left => -width / 2,
                Align.Right => width / 2 - line.Width * Size,
                _ => -line.Width * Size / 2,
            };
            for (var at = line.Start; at < line.End; x += Step(at++) * Size)
            {
                if (letters[at].Character != ' ')
                    Letters.Add(letters[at] with { Pen = new Vector2(x, baseline) });
            }
            baseline += LineSpacing * Size;
        }
    }
}
