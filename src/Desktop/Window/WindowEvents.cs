using static Rustfall.Desktop.SdlEvent;

namespace Rustfall.Desktop;

/// <summary>Posts keys and mouse to the app as they happen. Polling once a frame would miss a quick tap.</summary>
internal sealed class WindowEvents : IDisposable
{
    private const int F11 = 68;
    private const ushort Alt = 0x300;

    private readonly Xna.GameWindow window;

    // SDL holds only a pointer, which does not keep the delegate alive.
    private readonly Sdl.EventWatch watch;

    public WindowEvents(Xna.GameWindow window)
    {
        this.window = window;
        watch = Take;
        Sdl.AddEventWatch(watch, 0);
        window.TextInput += (_, typed) =>
        {
            if (!char.IsControl(typed.Character))
                Input.PostCharacter(typed.Character);
        };
    }

    /// <summary>False until focus is first lost: a display without a window manager never gives any.</summary>
    public bool InBackground { get; private set; }

    /// <summary>Set when F11 or Alt+Enter asks to switch between the window and the whole screen.</summary>
    public bool SwitchAsked { get; set; }

    /// <summary>Both keys of the switch, going down or up, so that the game never sees the Enter.</summary>
    public static bool IsFullScreenSwitch(in SdlEvent happened) =>
        happened.Kind is Kinds.KeyDown or Kinds.KeyUp
        && (happened.Scancode == F11 || KeyOf(happened) == Key.Enter && (happened.Modifiers & Alt) != 0);

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private static Key KeyOf(in SdlEvent happened) =>
        (happened.Keycode, happened.Scancode) switch
        {
            (>= 'a' and <= 'z', _) => Key.A + (happened.Keycode - 'a'),
            // A layout without Latin letters plays by their usual places.
            (> 0xff, >= 4 and <= 29) => Key.A + (happened.Scancode - 4),
            (_, 40 or 88) => Key.Enter,
            (_, 41) => Key.Escape,
            (_, 42) => Key.Backspace,
            (_, 43) => Key.Tab,
            (_, 44) => Key.Space,
            (_, 79) => Key.Right,
            (_, 80) => Key.Left,
            (_, 81) => Key.Down,
            (_, 82) => Key.Up,
            _ => Key.None,
        };

    private static Key ButtonOf(in SdlEvent happened) =>
        happened.MouseButton switch
        {
            1 => Key.MouseLeft,
            3 => Key.MouseRight,
            _ => Key.None,
        };

    private static void Post(Key key, bool down)
    {
        if (key == Key.None)
            return;
        if (down)
            Input.PostDown(key);
        else
            Input.PostUp(key);
    }

    private int Take(nint state, in SdlEvent happened)
    {
        switch (happened.Kind)
        {
            case Kinds.Window when happened.WindowChange is WindowChanges.FocusLost or WindowChanges.Minimised:
                InBackground = true;
                break;
            case Kinds.Window when happened.WindowChange is WindowChanges.FocusGained:
                InBackground = false;
                break;
            case Kinds.KeyDown or Kinds.KeyUp when IsFullScreenSwitch(happened):
                SwitchAsked |= happened.Kind == Kinds.KeyDown && happened.Repeat == 0;
                break;
            case Kinds.KeyDown or Kinds.KeyUp when happened.Repeat == 0:
                Post(KeyOf(happened), happened.Kind == Kinds.KeyDown);
                break;
            case Kinds.MouseMove when !InBackground:
                PostPointer(happened);
                break;
            case Kinds.MouseDown or Kinds.MouseUp:
                PostPointer(happened);
                Post(ButtonOf(happened), happened.Kind == Kinds.MouseDown);
                break;
            case Kinds.Wheel when !InBackground:
                Input.PostWheel(happened.WheelNotches);
                break;
        }
        return 0;
    }

    private void PostPointer(in SdlEvent happened)
    {
        var area = Letterbox.In(window.ClientBounds.Width, window.ClientBounds.Height);
        Input.PostPointer(area.ToCanvas(new Vector2(happened.MouseX, happened.MouseY)));
    }
}
