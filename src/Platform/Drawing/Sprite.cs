namespace Rustfall.Platform;

/// <summary>A picture on a sheet. Its name converts to it, and an unknown name throws.</summary>
public sealed class Sprite(string name, Sheet sheet, Box box, Box uv, Box sharpUv, Vector4 slice)
{
    public const float PixelsPerUnit = 80;

    /// <summary>From art space (px, y down) to world units (y up).</summary>
    public static readonly Matrix3x2 ToUnits = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    /// <summary>From world units (y up) to art space (px, y down).</summary>
    public static readonly Matrix3x2 ToPixels = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit);

    private static readonly ContentCache<Sprite> Known = new(Read);

    public string Name => name;
    public Sheet Sheet => sheet;

    /// <summary>What it covers around its pivot, in px with y down.</summary>
    public Box Box => box;

    /// <summary>Where it lies on the copy of its sheet that is in use, from 0 to 1.</summary>
    public Box Uv => Sheet.Sharp ? sharpUv : uv;

    /// <summary>Nine-slice borders in px: left, top, right, bottom.</summary>
    public Vector4 Slice => slice;

    internal AlphaMask Mask => field ??= new AlphaMask(this);

    public static implicit operator Sprite(string name) => Named(name);

    public static Sprite Named(string name) => Known[name];

    public override string ToString() => name;

    private static Sprite Read(string name)
    {
        var slash = name.LastIndexOf('/');
        if (slash < 0)
            throw new DataException($"\"{name}\" is not a sprite name like \"sheet/id\"");
        return Sheet.Named(name[..slash])[name[(slash + 1)..]];
    }
}
