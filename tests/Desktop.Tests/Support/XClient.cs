using System.Runtime.InteropServices;

namespace Brackwen.Desktop.Tests;

/// <summary>Sends the request that a window manager sends, which xdotool can only do through one.</summary>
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

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, bool propagate, nint mask, nuint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
