using SkiaSharp;

namespace Rustfall.Bake;

/// <summary>One rendered sprite, and the box around its pivot, in px, that the picture covers.</summary>
public sealed record BakedSprite(string Id, SKBitmap Picture, SKRect Box, float[]? Slice);
