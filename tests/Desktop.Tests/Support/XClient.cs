using System.Runtime.InteropServices;

namespace Brackwen.Desktop.Tests;

/// <summary>What xdotool cannot do without a window manager, or cannot read.</summary>
internal static class XClient
{
    private const string Library = "libX11.so.6";

    public static void AskToClose(string displayName, nuint window)
    {
        const int clientMessage = 33, format = 32;
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);

        // An XEvent is 24 machine words: type, serial, sent, display, window, message type, format, data.
        nuint[] message = new nuint[24];
        message[0] = clientMessage;
        message[4] = window;
        message[6] = format;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>The top-level windows that are dialogs, such as message boxes, newest last.</summary>
    /// <remarks>xdotool finds them by no name: their title is of a type that it does not read.</remarks>
    public static nuint[] Dialogs(string displayName)
    {
        nint display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        nuint type = XInternAtom(display, "_NET_WM_WINDOW_TYPE", false);
        nuint dialog = XInternAtom(display, "_NET_WM_WINDOW_TYPE_DIALOG", false);

        Assert.NotEqual(0, XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out uint count));
        var found = new List<nuint>();
        for (int i = 0; i < count; i++)
        {
            nuint child = (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size);
            if (FirstAtom(display, child, type) == dialog)
                found.Add(child);
        }

        if (children != 0)
            _ = XFree(children);
        _ = XCloseDisplay(display);
        return [.. found];
    }

    private static nuint FirstAtom(nint display, nuint window, nuint property)
    {
        const nuint atomType = 4;
        int status = XGetWindowProperty(display, window, property, 0, 1, false, atomType,
            out _, out _, out nuint count, out _, out nint value);

        // Whatever its format, a property of 32 bits comes as machine words.
        nuint atom = status == 0 && count > 0 ? (nuint)Marshal.ReadIntPtr(value) : 0;
        if (value != 0)
            _ = XFree(value);
        return atom;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint mask, nuint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XQueryTree(
        nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);

    [DllImport(Library)]
    private static extern int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length,
        bool delete, nuint type, out nuint actualType, out int format, out nuint count, out nuint left, out nint value);

    [DllImport(Library)]
    private static extern int XFree(nint data);
}
