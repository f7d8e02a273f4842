using System.Runtime.InteropServices;

namespace Host.Tests;

/// <summary>
/// A top-level window of the X display, found by its title, that a test can resize and read the pixels of, as a
/// person would see them: what the app shows in its window, bars and all, rather than its logical-size screenshots.
/// </summary>
public sealed class X11Window : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;
    private const ulong XaCardinal = 6;

    // Xlib's default handler ends the process on any error, as when a window goes away between two calls; the
    // caller asks again instead. Kept in a field so that the delegate outlives the display.
    private static readonly ErrorHandler IgnoreErrors = (_, _) => 0;

    private readonly IntPtr display;
    private readonly ulong window;

    private X11Window(IntPtr display, ulong window)
    {
        this.display = display;
        this.window = window;
    }

    /// <summary>
    /// The window of the display with this title that the process <paramref name="processId"/> opened, or null while
    /// there is none: other apps' windows may share the display, under the same title.
    /// </summary>
    public static X11Window? Find(string title, int processId)
    {
        XSetErrorHandler(IgnoreErrors);
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.True(display != IntPtr.Zero, "cannot open the X display");
        var found = FindUnder(display, XDefaultRootWindow(display), title, (ulong)processId, XInternAtom(display, "_NET_WM_PID", false));
        if (found != null) return new X11Window(display, found.Value);
        XCloseDisplay(display);
        return null;
    }

    public (int Width, int Height) Size
    {
        get
        {
            return XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) == 0
                ? (0, 0)
                : ((int)width, (int)height);
        }
    }

    /// <summary>Gives the window a new size at the screen's upper left corner, where the whole of it can be read.</summary>
    public void Resize(int width, int height)
    {
        XMoveResizeWindow(display, window, 0, 0, (uint)width, (uint)height);
        XSync(display, false);
    }

    /// <summary>
    /// Puts the window above every other, so that its part of the screen shows its own frames: windows of apps that
    /// run beside it open over it.
    /// </summary>
    public void Raise()
    {
        XRaiseWindow(display, window);
        XSync(display, false);
    }

    /// <summary>The window's pixels now, as rows of (R, G, B).</summary>
    public (int R, int G, int B)[,] Capture()
    {
        var (width, height) = Size;
        // Read off the screen rather than the window: under Xvfb the window's own contents read back black, as
        // software GL puts its frames on the screen.
        var root = XDefaultRootWindow(display);
        XTranslateCoordinates(display, window, root, 0, 0, out var left, out var top, out _);
        var image = XGetImage(display, root, left, top, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
        Assert.True(image != IntPtr.Zero, "cannot read the window's pixels");
        try
        {
            // XImage: data at 16, bytes_per_line at 44, bits_per_pixel at 48 on a 64-bit machine.
            var data = Marshal.ReadIntPtr(image, 16);
            var stride = Marshal.ReadInt32(image, 44);
            Assert.Equal(32, Marshal.ReadInt32(image, 48));
            var pixels = new (int, int, int)[height, width];
            var row = new byte[stride];
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(data + y * stride, row, 0, stride);
                for (var x = 0; x < width; x++) pixels[y, x] = (row[x * 4 + 2], row[x * 4 + 1], row[x * 4]);
            }
            return pixels;
        }
        finally
        {
            // XDestroyImage is a macro over the image's own destroy function, at 96 in the structure.
            var destroy = Marshal.GetDelegateForFunctionPointer<DestroyImage>(Marshal.ReadIntPtr(image, 96));
            destroy(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    private static ulong? FindUnder(IntPtr display, ulong parent, string title, ulong processId, ulong pidAtom)
    {
        if (XQueryTree(display, parent, out _, out _, out var children, out var count) == 0) return null;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = (ulong)Marshal.ReadInt64(children, i * 8);
                if (XFetchName(display, child, out var name) != 0 && name != IntPtr.Zero)
                {
                    var text = Marshal.PtrToStringUTF8(name);
                    XFree(name);
                    if (text == title && ProcessOf(display, child, pidAtom) == processId) return child;
                }
                if (FindUnder(display, child, title, processId, pidAtom) is { } nested) return nested;
            }
            return null;
        }
        finally
        {
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    /// <summary>The process id that the window's owner put in its _NET_WM_PID property, or null when there is none.</summary>
    private static ulong? ProcessOf(IntPtr display, ulong window, ulong pidAtom)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, false, XaCardinal, out _, out var format, out var items, out _, out var data) != 0
            || data == IntPtr.Zero)
            return null;
        try
        {
            // A 32-bit property comes back as one C long per item.
            return format == 32 && items == 1 ? (ulong)Marshal.ReadInt64(data) : null;
        }
        finally
        {
            XFree(data);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ErrorHandler(IntPtr display, IntPtr error);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int DestroyImage(IntPtr image);

    [DllImport(X11)] private static extern IntPtr XSetErrorHandler(ErrorHandler handler);
    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [DllImport(X11)] private static extern int XFetchName(IntPtr display, ulong window, out IntPtr name);
    [DllImport(X11)] private static extern int XFree(IntPtr data);
    [DllImport(X11)] private static extern bool XTranslateCoordinates(IntPtr display, ulong from, ulong to, int x, int y,
        out int toX, out int toY, out ulong child);
    [DllImport(X11)] private static extern int XMoveResizeWindow(IntPtr display, ulong window, int x, int y, uint width, uint height);
    [DllImport(X11)] private static extern int XSync(IntPtr display, bool discard);
    [DllImport(X11)] private static extern int XRaiseWindow(IntPtr display, ulong window);
    [DllImport(X11)] private static extern ulong XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport(X11)] private static extern int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length,
        bool delete, ulong type, out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr data);
    [DllImport(X11)] private static extern int XGetGeometry(IntPtr display, ulong drawable, out ulong root, out int x, out int y,
        out uint width, out uint height, out uint border, out uint depth);
    [DllImport(X11)] private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height,
        ulong planeMask, int format);
}
