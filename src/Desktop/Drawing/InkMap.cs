using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Rustfall.Desktop;

/// <summary>A coarse map of where a sheet is empty and where it is solid.</summary>
public sealed class InkMap(int width, int height)
{
    /// <summary>The side of a patch in texels: one vector of them.</summary>
    private const int Patch = 8;

    /// <summary>How many texels away filtering can still pick up, in a halved copy too.</summary>
    private const int Reach = 4;
    private const uint Solid = 0xff000000;

    private readonly int columns = (width + Patch - 1) / Patch;
    private readonly Ink[] patches = new Ink[(width + Patch - 1) / Patch * ((height + Patch - 1) / Patch)];

    /// <summary>Takes in whole rows of RGBA texels, the first of which is row <paramref name="top"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Read(ReadOnlySpan<byte> rows, int top)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(rows);
        for (var y = top; !texels.IsEmpty; y++, texels = texels[width..])
        {
            var line = patches.AsSpan(y / Patch * columns, columns);
            var vectors = MemoryMarshal.Cast<uint, Vector256<uint>>(texels[..width]);
            for (var x = 0; x < vectors.Length; x++)
            {
                line[x] |= vectors[x] != Vector256<uint>.Zero ? Ink.Paint : 0;
                line[x] |= Vector256.LessThanAny(vectors[x], Vector256.Create(Solid)) ? Ink.Gaps : 0;
            }
            line[vectors.Length..].Fill(Ink.Paint | Ink.Gaps);
        }
    }

    /// <summary>Between two opposite corners, given from 0 to 1. In doubt it is both paint and gaps.</summary>
    public Ink Within(Vector2 corner, Vector2 opposite)
    {
        var size = new Vector2(width, height);
        var min = Vector2.MinNative(corner, opposite) * size;
        var max = Vector2.MaxNative(corner, opposite) * size;
        var (left, right) = (Math.Max((int)min.X - Reach, 0) / Patch, Math.Min((int)max.X + Reach, width - 1) / Patch);
        var (top, bottom) = (Math.Max((int)min.Y - Reach, 0) / Patch, Math.Min((int)max.Y + Reach, height - 1) / Patch);

        Ink found = 0;
        for (var y = top; y <= bottom && found != (Ink.Paint | Ink.Gaps); y++)
        {
            for (var x = left; x <= right; x++)
                found |= patches[y * columns + x];
        }
        return found;
    }
}
