using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not offer.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;
    private const uint FullScreenDesktop = 0x1001;

    static Sdl()
    {
        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(file, assembly, paths) : 0
        );
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint state, in SdlEvent happened);

    /// <summary>False without a display, where SDL would run the game unseen rather than fail.</summary>
    public static bool OpenDisplay()
    {
        NativeChatter.Muffle(static () => _ = InitSubSystem(Video));
        return Marshal.PtrToStringUTF8(CurrentVideoDriver()) is not (null or "offscreen" or "dummy");
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint state);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint state);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    /// <summary>The display less its panels and task bars; null when SDL can't tell.</summary>
    public static Xna.Rectangle? UsableBounds(int display) =>
        GetDisplayUsableBounds(display, out var bounds) == 0 && bounds.Width > 0 && bounds.Height > 0 ? bounds : null;

    /// <summary>Nothing until the window manager has framed the shown window, and nothing without one.</summary>
    public static WindowFrame FrameOf(nint window) =>
        GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) == 0
            ? new WindowFrame(top, left, bottom, right)
            : default;

    public static bool IsFullScreen(nint window) => (GetWindowFlags(window) & FullScreenDesktop) == FullScreenDesktop;

    /// <summary>The whole screen at its own mode, so that nothing flickers; SDL puts the window back as it was after.</summary>
    public static void SetFullScreen(nint window, bool full) =>
        _ = SetWindowFullscreen(window, full ? FullScreenDesktop : 0);

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static extern int DisplayOf(nint window);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void Show(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetSize(nint window, int width, int height);

    /// <summary>Where the window's inside goes; the frame is put around it.</summary>
    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static extern void SetPosition(nint window, int x, int y);

    /// <summary>Blocks until the person closes the box; fails at once without a display.</summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowMessageBox(
        uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window
    );

    // The rectangle has SDL's own layout: four whole numbers, place then size.
    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static extern int GetDisplayUsableBounds(int display, out Xna.Rectangle bounds);

    [DllImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    private static extern int GetWindowBordersSize(
        nint window,
        out int top,
        out int left,
        out int bottom,
        out int right
    );

    [DllImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static extern uint GetWindowFlags(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    private static extern int SetWindowFullscreen(nint window, uint flags);

    /// <summary>Puts the window out of the way of a box that outlives the picture.</summary>
    [DllImport(Library, EntryPoint = "SDL_HideWindow")]
    public static extern void HideWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint CurrentVideoDriver();
}
