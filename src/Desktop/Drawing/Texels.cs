namespace Rustfall.Desktop;

/// <summary>Rows of premultiplied RGBA, top first.</summary>
internal sealed record Texels(byte[] Bytes, int Width, int Height);
