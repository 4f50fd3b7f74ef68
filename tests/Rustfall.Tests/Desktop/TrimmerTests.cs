using Rustfall.Desktop;

namespace Rustfall.Tests;

public class TrimmerTests
{
    private readonly Dictionary<Sheet, (byte[] Texels, InkMap Ink)> sheets = [];

    [Theory]
    [InlineData(1, false)]
    [InlineData(8, true)]
    public void A_trimmed_stage_looks_the_same_with_far_less_drawn(int stage, bool underDialog)
    {
        var game = TestGame.InStage(stage);
        if (underDialog)
            game.Die();
        var list = new DrawList();
        App.Draw(list);

        var whole = list.Quads.ToArray();
        var trimmed = new Trimmer(sheet => Load(sheet).Ink).Trim(whole).ToArray();

        var (before, after) = (0, 0);
        for (var y = 0.37f; y < Canvas.Height; y += 7)
        {
            for (var x = 0.37f; x < Canvas.Width; x += 7)
            {
                var at = new Vector2(x, y);
                var change = ColourAt(at, whole, ref before) - ColourAt(at, trimmed, ref after);
                Assert.True(change.Length() < 1, $"the colour at {at} changed by {change}");
            }
        }
        Assert.True(after < before * 0.85, $"{after} of {before} are still drawn");
    }

    /// <summary>Blends the upright quads over one point, as a renderer would.</summary>
    private Vector4 ColourAt(Vector2 at, Quad[] quads, ref int drawn)
    {
        var colour = Vector4.Zero;
        foreach (ref readonly var quad in quads.AsSpan())
        {
            var share = (at - quad.A) / (quad.C - quad.A);
            if (share is not { X: >= 0 and < 1, Y: >= 0 and < 1 } || quad.A.Y != quad.B.Y || !quad.Clip.Contains(at))
                continue;
            var paint = Unpack(BitConverter.GetBytes(quad.Top));
            if (quad.Sheet != null)
                paint *= Sample(quad.Sheet, quad.UvA + share * (quad.UvC - quad.UvA)) / 255;
            colour = paint + colour * (1 - paint.W / 255);
            drawn++;
        }
        return colour;
    }

    private Vector4 Sample(Sheet sheet, Vector2 uv)
    {
        var at = uv * new Vector2(sheet.Width, sheet.Height) - new Vector2(0.5f);
        var texels = Load(sheet).Texels;
        return Vector4.Lerp(Row((int)at.Y), Row((int)at.Y + 1), at.Y % 1);

        Vector4 Row(int y) => Vector4.Lerp(Texel((int)at.X, y), Texel((int)at.X + 1, y), at.X % 1);
        Vector4 Texel(int x, int y) => Unpack(texels.AsSpan((y * sheet.Width + x) * 4));
    }

    private static Vector4 Unpack(ReadOnlySpan<byte> rgba) => new(rgba[0], rgba[1], rgba[2], rgba[3]);

    private (byte[] Texels, InkMap Ink) Load(Sheet sheet)
    {
        if (sheets.TryGetValue(sheet, out var loaded))
            return loaded;
        loaded = (new byte[sheet.Width * sheet.Height * 4], new InkMap(sheet.Width, sheet.Height));
        using var stream = sheet.OpenTexels();
        stream.ReadExactly(loaded.Texels);
        loaded.Ink.Read(loaded.Texels, top: 0);
        return sheets[sheet] = loaded;
    }
}
