/*
 * Asks a window to close by sending it a WM_DELETE_WINDOW client message over a connection opened
 * just for that.
 */
using System.Runtime.InteropServices;

namespace Player.Tests;

/// <summary>The one act of a window manager that xdotool cannot stand in for.</summary>
internal static class WindowManager
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Sends what a click on a window's close box sends.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        const int ClientMessage = 33;
        const int BitsPerItem = 32;
        const int WordsInAnEvent = 24;

        var display = XOpenDisplay(displayName);
        var (protocols, delete) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        // Each slot is one native word, which matches Xlib's event layout on 64-bit systems, where
        // padding rounds the int fields up to a word. The resize below fills up to 24 words
        // because Xlib's event union has that size.
        nint[] message = [ClientMessage, 0, 0, display, window, protocols, BitsPerItem, delete];
        Array.Resize(ref message, WordsInAnEvent);
        _ = XSendEvent(display, window, false, 0, message);
        // Closing also flushes the queued event to the server.
        _ = XCloseDisplay(display);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfKnown);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
