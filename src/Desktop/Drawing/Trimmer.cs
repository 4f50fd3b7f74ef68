using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>
/// Cuts large upright quads down to the parts that will show: not empty, and not behind something solid. Most of a
/// backdrop is one or the other, and without a graphics card every pixel drawn counts.
/// </summary>
public sealed class Trimmer(Func<Sheet, InkMap> inkOf)
{
    /// <summary>The side of a cell in px, chosen so that a row of the canvas is the bits of one word.</summary>
    private const float Cell = Canvas.Width / 64;
    private const float SmallestArea = 24 * Cell * Cell;

    private readonly ulong[] hidden = new ulong[(int)(Canvas.Height / Cell)];
    private readonly List<Quad> kept = [];

    /// <summary>The same picture, also from back to front. It is good until the next call.</summary>
    public ReadOnlySpan<Quad> Trim(ReadOnlySpan<Quad> quads)
    {
        Array.Clear(hidden);
        kept.Clear();
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            if (IsWorthCutting(quads[i]))
                Cut(quads[i]);
            else
                kept.Add(quads[i]);
        }
        kept.Reverse();
        return CollectionsMarshal.AsSpan(kept);
    }

    /// <summary>Lets go of the room that the pictures so far needed.</summary>
    public void Forget()
    {
        kept.Clear();
        kept.TrimExcess();
    }

    private static bool IsWorthCutting(in Quad quad) =>
        quad.Top == quad.Bottom
        && quad.B == new Vector2(quad.C.X, quad.A.Y)
        && quad.D == new Vector2(quad.A.X, quad.C.Y)
        && MathF.Abs((quad.C.X - quad.A.X) * (quad.C.Y - quad.A.Y)) >= SmallestArea;

    private static Box Cells(int left, int top, int right, int bottom) =>
        new(new Vector2(left, top) * Cell, new Vector2(right, bottom) * Cell);

    private static Vector2 UvAt(in Quad quad, Vector2 point) =>
        quad.UvA + (point - quad.A) / (quad.C - quad.A) * (quad.UvC - quad.UvA);

    private void Cut(in Quad quad)
    {
        var seen = new Box(Vector2.Min(quad.A, quad.C), Vector2.Max(quad.A, quad.C))
            .Intersect(quad.Clip)
            .Intersect(Canvas.Screen);
        if (seen.IsEmpty)
            return;

        // Rows that show the same cells go out as one band.
        var map = quad.Sheet == null ? null : inkOf(quad.Sheet);
        var (top, end) = ((int)(seen.Min.Y / Cell), (int)MathF.Ceiling(seen.Max.Y / Cell));
        var band = 0UL;
        for (var row = top; row < end; row++)
        {
            var shown = Cover(quad, map, seen, row);
            if (shown == band)
                continue;
            Keep(quad, seen, band, top, row);
            (band, top) = (shown, row);
        }
        Keep(quad, seen, band, top, end);
    }

    /// <summary>The cells of a row in which the quad shows. Those that it fills are hidden from then on.</summary>
    private ulong Cover(in Quad quad, InkMap? map, in Box seen, int row)
    {
        var shown = 0UL;
        var isOpaque = quad.Top >> 24 == byte.MaxValue;
        for (var column = (int)(seen.Min.X / Cell); column * Cell < seen.Max.X; column++)
        {
            var bit = 1UL << column;
            if ((hidden[row] & bit) != 0)
                continue;
            var cell = Cells(column, row, column + 1, row + 1);
            var part = cell.Intersect(seen);
            var ink = map == null || quad.Opaque ? Ink.Paint : map.Within(UvAt(quad, part.Min), UvAt(quad, part.Max));
            if (ink != Ink.Gaps)
                shown |= bit;
            if (ink == Ink.Paint && isOpaque && part == cell)
                hidden[row] |= bit;
        }
        return shown;
    }

    private void Keep(in Quad quad, in Box seen, ulong columns, int top, int bottom)
    {
        while (columns != 0)
        {
            var left = BitOperations.TrailingZeroCount(columns);
            var right = left + BitOperations.TrailingZeroCount(~(columns >> left));
            columns &= columns + (1UL << left);

            var part = Cells(left, top, right, bottom).Intersect(seen);
            var uv = new Box(UvAt(quad, part.Min), UvAt(quad, part.Max));
            var piece = Quad.Over(part, Matrix3x2.Identity, uv, quad.Top);
            kept.Add(piece with { Sheet = quad.Sheet, Clip = quad.Clip, Opaque = quad.Opaque });
        }
    }
}
