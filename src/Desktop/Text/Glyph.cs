namespace Rustfall.Desktop;

/// <summary>A rasterised character. Its box is in texels around the pen on the baseline.</summary>
internal readonly record struct Glyph(Texture2D? Texture, Box Box, Box Uv);
