namespace Rustfall.Platform;

/// <summary>How a text is set. The size is the type's em in px, as in the design drawings.</summary>
public sealed record TextStyle(float Size)
{
    /// <summary>The heavy italic of titles and buttons, instead of the upright bold.</summary>
    public bool Display { get; init; }

    public Align Align { get; init; } = Align.Centre;

    /// <summary>Breaks into lines before it shrinks.</summary>
    public bool Wrap { get; init; }

    /// <summary>Width of the outline in px.</summary>
    public float Outline { get; init; }

    public Tint OutlineColour { get; init; } = Tint.Black;
}
