using SkiaSharp;

namespace Rustfall.Bake;

/// <summary>
/// One rendered sprite, and the box around its pivot, in px, that the picture covers. <paramref name="Sharp"/> is the
/// same box at more texels, for windows larger than the canvas; it is null where that would add nothing.
/// </summary>
public sealed record BakedSprite(string Id, SKBitmap Picture, SKBitmap? Sharp, SKRect Box, float[]? Slice);
