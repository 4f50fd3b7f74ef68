using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rustfall.Playtest;

/// <summary>
/// Watches another process's window from outside, as a player would: when it first shows something, and how often it is
/// drawn. It knows nothing of the program, so it measures any the same way.
/// </summary>
internal sealed class WindowWatch : IDisposable
{
    /// <summary>Every this many pixels across and down, a pixel is read to tell a blank window from a picture.</summary>
    private const int Sampling = 8;

    // A window may go between two calls; the error that follows must not end the bench.
    private static readonly X11.ErrorHandler IgnoreErrors = (_, _) => 0;

    private readonly int process;
    private readonly nint display;
    private readonly ulong processAtom;
    private readonly int damageNotify;
    private readonly nint happened = Marshal.AllocHGlobal(X11.EventSize);
    private readonly nint attributes = Marshal.AllocHGlobal(X11.AttributesSize);
    private readonly HashSet<ulong> held = [];
    private ulong window;
    private ulong damage;

    public WindowWatch(int process)
    {
        this.process = process;
        X11.XSetErrorHandler(IgnoreErrors);
        display = X11.XOpenDisplay(null);
        if (display == 0)
            throw new UsageException("the bench needs a display; Xvfb will do");
        if (!X11.XDamageQueryExtension(display, out damageNotify, out _))
            throw new UsageException("the display cannot say when a window is drawn");
        processAtom = X11.XInternAtom(display, "_NET_WM_PID", onlyIfExists: false);
    }

    /// <summary>The size the window had when it first held more than one colour.</summary>
    public (int Width, int Height) Size { get; private set; }

    /// <summary>Seconds from <paramref name="started"/> to the first picture that is not all one colour.</summary>
    public double FirstPicture(Process watched, long started, TimeSpan limit)
    {
        while (Stopwatch.GetElapsedTime(started) < limit && !watched.HasExited)
        {
            if (window == 0 && Find(X11.XDefaultRootWindow(display)) is var found and not 0)
            {
                window = found;
                damage = X11.XDamageCreate(display, window, X11.ReportNonEmpty);
                X11.XSync(display, discard: false);
                if (ShowsSomething())
                    return Stopwatch.GetElapsedTime(started).TotalSeconds;
            }
            else if (window != 0 && Drawn() > 0 && ShowsSomething())
                return Stopwatch.GetElapsedTime(started).TotalSeconds;
            Thread.Sleep(1);
        }
        throw new TimeoutException(watched.HasExited ? "the program ended before it drew" : "nothing was drawn");
    }

    /// <summary>How many times the window is drawn in the time given.</summary>
    /// <param name="meanwhile">Called all along, such as to play keys.</param>
    public int Frames(TimeSpan span, Action? meanwhile = null)
    {
        Drawn();
        var (began, frames) = (Stopwatch.GetTimestamp(), 0);
        while (Stopwatch.GetElapsedTime(began) < span)
        {
            meanwhile?.Invoke();
            frames += Drawn();
            Thread.Sleep(1);
        }
        return frames;
    }

    /// <summary>Presses and lets go of a key, as if on the keyboard.</summary>
    public void Press(ulong keysym)
    {
        Key(keysym, down: true);
        Key(keysym, down: false);
    }

    /// <summary>Puts a key down or lets it go. What is still held when the watch ends is let go then.</summary>
    public void Key(ulong keysym, bool down)
    {
        X11.XTestFakeKeyEvent(display, X11.XKeysymToKeycode(display, keysym), down, 0);
        X11.XFlush(display);
        if (down)
            held.Add(keysym);
        else
            held.Remove(keysym);
    }

    /// <summary>The key of a name such as "Return", "Right" or "space", or 0 for a name that is no key.</summary>
    public static ulong KeyNamed(string name) => X11.XStringToKeysym(name);

    /// <summary>Clicks the first mouse button at a place in the window.</summary>
    public void Click(int x, int y)
    {
        X11.XTranslateCoordinates(
            display,
            window,
            X11.XDefaultRootWindow(display),
            x,
            y,
            out var atX,
            out var atY,
            out _
        );
        X11.XTestFakeMotionEvent(display, -1, atX, atY, 0);
        X11.XTestFakeButtonEvent(display, 1, press: true, 0);
        X11.XTestFakeButtonEvent(display, 1, press: false, 0);
        X11.XFlush(display);
    }

    public void Dispose()
    {
        // The display keeps a key down after the program is gone, and the next one would find it so.
        foreach (var keysym in held.ToList())
            Key(keysym, down: false);
        if (damage != 0)
            X11.XDamageDestroy(display, damage);
        X11.XCloseDisplay(display);
        Marshal.FreeHGlobal(happened);
        Marshal.FreeHGlobal(attributes);
    }

    /// <summary>The drawings reported since the last call. Each report is taken back, so that the next one comes.</summary>
    private int Drawn()
    {
        var drawings = 0;
        while (X11.XPending(display) > 0)
        {
            X11.XNextEvent(display, happened);
            if (Marshal.ReadInt32(happened) != damageNotify)
                continue;
            X11.XDamageSubtract(display, damage, 0, 0);
            drawings++;
        }
        return drawings;
    }

    private ulong Find(ulong parent)
    {
        if (X11.XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
            return 0;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = (ulong)Marshal.ReadInt64(children, i * sizeof(ulong));
                if (BelongsToProcess(child) && IsViewable(child))
                    return child;
                if (Find(child) is var below and not 0)
                    return below;
            }
            return 0;
        }
        finally
        {
            if (children != 0)
                X11.XFree(children);
        }
    }

    private bool BelongsToProcess(ulong candidate)
    {
        if (
            X11.XGetWindowProperty(
                display,
                candidate,
                processAtom,
                0,
                1,
                false,
                X11.AnyPropertyType,
                out _,
                out var format,
                out var items,
                out _,
                out var value
            ) != 0
            || value == 0
        )
            return false;
        var owner = format == 32 && items == 1 ? Marshal.ReadInt64(value) : -1;
        X11.XFree(value);
        return owner == process;
    }

    private bool IsViewable(ulong candidate) =>
        X11.XGetWindowAttributes(display, candidate, attributes) != 0
        && Marshal.ReadInt32(attributes, X11.AttributesMapState) == X11.IsViewable;

    private bool ShowsSomething()
    {
        if (!IsViewable(window))
            return false;
        var (width, height) = (
            Marshal.ReadInt32(attributes, X11.AttributesWidth),
            Marshal.ReadInt32(attributes, X11.AttributesHeight)
        );
        var image = X11.XGetImage(display, window, 0, 0, (uint)width, (uint)height, X11.AllPlanes, X11.ZPixmap);
        if (image == 0)
            return false;
        var data = Marshal.ReadIntPtr(image, X11.ImageData);
        var (line, pixel) = (
            Marshal.ReadInt32(image, X11.ImageBytesPerLine),
            Marshal.ReadInt32(image, X11.ImageBitsPerPixel) / 8
        );
        var first = Marshal.ReadInt32(data);
        var shows = false;
        for (var y = 0; y < height && !shows; y += Sampling)
        {
            for (var x = 0; x < width && !shows; x += Sampling)
                shows = (Marshal.ReadInt32(data, y * line + x * pixel) & 0xFFFFFF) != (first & 0xFFFFFF);
        }
        X11.XFree(data);
        X11.XFree(image);
        Size = (width, height);
        return shows;
    }
}
