using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not offer.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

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

    /// <summary>Blocks until the person closes the box; fails at once without a display.</summary>
    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    public static extern int ShowMessageBox(
        uint flags,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window
    );

    /// <summary>Puts the window out of the way of a box that outlives the picture.</summary>
    [DllImport(Library, EntryPoint = "SDL_HideWindow")]
    public static extern void HideWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint CurrentVideoDriver();
}
