/*
 * Binds libX11, libXdamage and libXtst, with the constants and structure offsets that go with
 * them, for WindowWatch. Its calls run in order: open a display, find the window by walking the
 * tree, create a damage on it, then read events and images until the damage is destroyed and the
 * display closed. Window, atom and keysym ids are C longs, hence ulong, which fits 64-bit Linux.
 */
using System.Runtime.InteropServices;

namespace Rustfall.Playtest;

/// <summary>The few calls into the X libraries that watching another program's window needs.</summary>
internal static class X11
{
    public const int ZPixmap = 2;
    public const int IsViewable = 2;
    /// <summary>
    /// A report comes when the damage goes from empty to not empty, so no other follows until
    /// XDamageSubtract empties it again.
    /// </summary>
    public const int ReportNonEmpty = 3;
    public const ulong AnyPropertyType = 0;
    public const ulong AllPlanes = ulong.MaxValue;

    /// <summary>Large enough for any event.</summary>
    public const int EventSize = 192;

    // Offsets into the structures that the calls below fill in, on a 64-bit system.
    public const int AttributesSize = 136;
    /// <summary>
    /// Byte offsets past the fields before them: x and y take 4 bytes each, so the width starts at
    /// 8 and the height at 12.
    /// </summary>
    public const int AttributesWidth = 8;
    public const int AttributesHeight = 12;
    public const int AttributesMapState = 92;
    public const int ImageData = 16;
    public const int ImageBytesPerLine = 44;
    public const int ImageBitsPerPixel = 48;

    private const string Library = "libX11.so.6";
    private const string Damage = "libXdamage.so.1";
    private const string Test = "libXtst.so.6";

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int ErrorHandler(nint display, nint error);

    [DllImport(Library)]
    public static extern nint XOpenDisplay(string? name);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern ulong XDefaultRootWindow(nint display);

    /// <summary>
    /// The library keeps a bare function pointer, so the caller must hold the delegate for as long
    /// as errors may come; WindowWatch does so in a static field. The handler serves the whole
    /// process, not one display.
    /// </summary>
    [DllImport(Library)]
    public static extern ErrorHandler? XSetErrorHandler(ErrorHandler? handler);

    /// <summary>
    /// Zero means failure. The children come as an array of 8-byte ids, which the caller gives back
    /// with XFree.
    /// </summary>
    [DllImport(Library)]
    public static extern int XQueryTree(
        nint display,
        ulong window,
        out ulong root,
        out ulong parent,
        out nint children,
        out uint count
    );

    [DllImport(Library)]
    public static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    /// <summary>
    /// Returns 0 on success. Offset and length count 32-bit units, yet items of format 32 arrive as
    /// C longs, so a process id is read as 8 bytes.
    /// </summary>
    [DllImport(Library)]
    public static extern int XGetWindowProperty(
        nint display,
        ulong window,
        ulong property,
        long offset,
        long length,
        bool delete,
        ulong type,
        out ulong actualType,
        out int actualFormat,
        out ulong items,
        out ulong bytesAfter,
        out nint value
    );

    [DllImport(Library)]
    public static extern int XGetWindowAttributes(nint display, ulong window, nint attributes);

    [DllImport(Library)]
    public static extern nint XGetImage(
        nint display,
        ulong drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [DllImport(Library)]
    public static extern int XFree(nint data);

    [DllImport(Library)]
    public static extern int XPending(nint display);

    /// <summary>
    /// Blocks while no event is queued, so WindowWatch asks XPending first.
    /// </summary>
    [DllImport(Library)]
    public static extern int XNextEvent(nint display, nint happened);

    [DllImport(Library)]
    public static extern int XSync(nint display, bool discard);

    [DllImport(Library)]
    public static extern int XFlush(nint display);

    [DllImport(Library)]
    public static extern ulong XStringToKeysym(string name);

    [DllImport(Library)]
    public static extern byte XKeysymToKeycode(nint display, ulong keysym);

    [DllImport(Library)]
    public static extern bool XTranslateCoordinates(
        nint display,
        ulong from,
        ulong to,
        int x,
        int y,
        out int toX,
        out int toY,
        out ulong child
    );

    [DllImport(Test)]
    public static extern int XTestFakeKeyEvent(nint display, uint keycode, bool press, ulong delay);

    [DllImport(Test)]
    public static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [DllImport(Test)]
    public static extern int XTestFakeButtonEvent(nint display, uint button, bool press, ulong delay);

    [DllImport(Damage)]
    public static extern bool XDamageQueryExtension(nint display, out int eventBase, out int errorBase);

    [DllImport(Damage)]
    public static extern ulong XDamageCreate(nint display, ulong drawable, int level);

    [DllImport(Damage)]
    public static extern void XDamageSubtract(nint display, ulong damage, ulong repair, ulong parts);

    [DllImport(Damage)]
    public static extern void XDamageDestroy(nint display, ulong damage);
}
