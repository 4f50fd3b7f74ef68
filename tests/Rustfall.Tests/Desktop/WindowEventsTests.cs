/*
 * Checks which key events count as the full-screen switch: F11 with or without Shift, and either
 * Enter key with either Alt.
 */
using Rustfall.Desktop;
using static Rustfall.Desktop.SdlEvent;

namespace Rustfall.Tests;

public class WindowEventsTests
{
    /// <summary>
    /// Bits of the modifier mask, as SDL reports them.
    /// </summary>
    private const ushort LeftShift = 0x1,
        LeftAlt = 0x100,
        RightAlt = 0x200,
        LeftControl = 0x40;

    [Theory]
    [InlineData(true, 68, 0, true)] // F11
    [InlineData(false, 68, 0, true)]
    [InlineData(true, 68, LeftShift, true)]
    [InlineData(true, 40, LeftAlt, true)] // Enter
    [InlineData(true, 40, RightAlt, true)]
    [InlineData(false, 40, LeftAlt, true)]
    [InlineData(true, 88, LeftAlt, true)] // the keypad's Enter
    [InlineData(true, 40, 0, false)]
    [InlineData(true, 40, LeftControl, false)]
    [InlineData(true, 88, 0, false)]
    [InlineData(true, 44, LeftAlt, false)] // Space
    [InlineData(true, 67, 0, false)] // F10
    public void F11_and_Alt_Enter_switch_the_screen_and_no_other_key_does(
        bool down,
        int scancode,
        ushort modifiers,
        bool switches
    )
    {
        var key = new SdlEvent
        {
            Kind = down ? Kinds.KeyDown : Kinds.KeyUp,
            Scancode = scancode,
            Modifiers = modifiers,
        };

        // Releases count as well as presses, so the answer names the key and not the moment; code
        // that toggles must look at Kind too, or one stroke would switch twice.
        Assert.Equal(switches, WindowEvents.IsFullScreenSwitch(key));
    }
}
