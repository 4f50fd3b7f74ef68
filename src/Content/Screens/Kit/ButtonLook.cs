namespace Rustfall.Content;

/// <summary>A button's plate and lettering. A screen has one amber button at most.</summary>
public sealed record ButtonLook(string Plate, Tint Text)
{
    public static readonly ButtonLook Amber = new("ui/kit/buttonAmber", Tint.Hex(0x3a1a10));
    public static readonly ButtonLook Cyan = new("ui/kit/buttonCyan", Palette.Ink);
    public static readonly ButtonLook Steel = new("ui/kit/buttonSteel", Palette.Paper);
    public static readonly ButtonLook Red = new("ui/kit/buttonRed", Palette.Paper);
}
