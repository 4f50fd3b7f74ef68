namespace Rustfall.Platform;

/// <summary>How opaque each texel of a sprite is, for touching it by its shape.</summary>
internal sealed class AlphaMask
{
    private const int BytesPerTexel = 4;

    private readonly byte[,] alphas;

    public AlphaMask(Sprite sprite)
    {
        var sheetSize = new Vector2(sprite.Sheet.Width, sprite.Sheet.Height);
        var corner = Vector2.Round(sprite.Uv.Min * sheetSize);
        var size = Vector2.Round(sprite.Uv.Size * sheetSize);
        alphas = new byte[(int)size.X, (int)size.Y];

        using var texels = sprite.Sheet.OpenTexels();
        var row = new byte[sprite.Sheet.Width * BytesPerTexel];
        for (var y = -(int)corner.Y; y < size.Y; y++)
        {
            texels.ReadExactly(row);
            for (var x = 0; y >= 0 && x < size.X; x++)
                alphas[x, y] = row[((int)corner.X + x + 1) * BytesPerTexel - 1];
        }
    }

    /// <summary>At a share of the sprite's width and height; 0 outside it.</summary>
    public float At(Vector2 share) =>
        share is { X: >= 0 and < 1, Y: >= 0 and < 1 }
            ? alphas[(int)(share.X * alphas.GetLength(0)), (int)(share.Y * alphas.GetLength(1))] / 255f
            : 0;
}
