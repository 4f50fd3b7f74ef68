namespace Rustfall.Content;

/// <summary>The game's colours. Cyan and gold are the player's; magenta and red hurt.</summary>
public static class Palette
{
    public static readonly Tint Ink = Tint.Hex(0x14101f);
    public static readonly Tint Paper = Tint.Hex(0xf4f1ea);
    public static readonly Tint Muted = Tint.Hex(0xa9b4d8);
    public static readonly Tint Edge = Tint.Hex(0x66739c);
    public static readonly Tint Cyan = Tint.Hex(0x4df3ff);
    public static readonly Tint Gold = Tint.Hex(0xffc93c);
    public static readonly Tint Magenta = Tint.Hex(0xff2e88);
    public static readonly Tint Red = Tint.Hex(0xff3355);
    public static readonly Tint Fire = Tint.Hex(0xffa52e);
}
