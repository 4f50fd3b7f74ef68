namespace Rustfall.Desktop;

/// <summary>A character of a text, with the colour a tag gave it and its pen in px from the middle of the area.</summary>
public readonly record struct Letter(char Character, Tint? Colour, Vector2 Pen = default);
