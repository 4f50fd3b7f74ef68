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
}
