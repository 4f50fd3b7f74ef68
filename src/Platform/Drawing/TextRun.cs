namespace Rustfall.Platform;

/// <summary>
/// A text for the renderer to lay out inside <paramref name="Area"/> (centred vertically, shrunk until it fits) and
/// then transform. It may hold line breaks and &lt;color=#rrggbb&gt;…&lt;/color&gt;, which replaces
/// <paramref name="Colour"/>; <paramref name="Shade"/> multiplies everything, the outline too.
/// </summary>
public readonly record struct TextRun(
    string Text,
    TextStyle Style,
    Box Area,
    Matrix3x2 Transform,
    Tint Colour,
    Tint Shade
);
