using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>The parts of SDL's event union that the game reads. Which fields hold depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public enum Kinds : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChanges : byte
    {
        Minimised = 7,
        FocusGained = 12,
        FocusLost = 13,
    }

    [FieldOffset(0)]
    public Kinds Kind;

    [FieldOffset(12)]
    public WindowChanges WindowChange;

    [FieldOffset(13)]
    public byte Repeat;

    /// <summary>A key by its place on the keyboard.</summary>
    [FieldOffset(16)]
    public int Scancode;

    /// <summary>A key by the character on it.</summary>
    [FieldOffset(20)]
    public int Keycode;

    /// <summary>The shift, control and alt keys held with a key.</summary>
    [FieldOffset(24)]
    public ushort Modifiers;

    [FieldOffset(16)]
    public byte MouseButton;

    [FieldOffset(20)]
    public int MouseX;

    [FieldOffset(24)]
    public int MouseY;

    [FieldOffset(32)]
    public float WheelNotches;
}
