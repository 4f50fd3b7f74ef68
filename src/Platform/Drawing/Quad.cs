namespace Rustfall.Platform;

/// <summary>Four corners in order around the shape, blended as premultiplied colour times the sheet's texels.</summary>
public struct Quad
{
    /// <summary>Null for flat colour.</summary>
    public Sheet? Sheet;

    public Vector2 A,
        B,
        C,
        D;
    public Vector2 UvA,
        UvB,
        UvC,
        UvD;

    /// <summary>The colour at A and B, and at C and D; see <see cref="Tint.Pack"/>.</summary>
    public uint Top,
        Bottom;

    /// <summary>Nothing outside this is drawn.</summary>
    public Box Clip;

    /// <summary>It hides all that is under it, so blending can be skipped.</summary>
    public bool Opaque;

    /// <summary>When set, this is no quad but that entry of <see cref="DrawList.Texts"/>, with this clip.</summary>
    public int? Text;

    /// <summary>A box in one colour, moved onto the canvas.</summary>
    public static Quad Over(in Box box, in Matrix3x2 transform, in Box uv, uint colour) =>
        new()
        {
            A = Vector2.Transform(box.Min, transform),
            B = Vector2.Transform(new Vector2(box.Max.X, box.Min.Y), transform),
            C = Vector2.Transform(box.Max, transform),
            D = Vector2.Transform(new Vector2(box.Min.X, box.Max.Y), transform),
            UvA = uv.Min,
            UvB = new Vector2(uv.Max.X, uv.Min.Y),
            UvC = uv.Max,
            UvD = new Vector2(uv.Min.X, uv.Max.Y),
            Top = colour,
            Bottom = colour,
        };
}
