/*
 * Sends a window the WM_DELETE_WINDOW message through Xlib. AskToClose opens its own connection to
 * the display, fills in a CloseMessage, sends it and closes the connection, whether or not sending
 * threw. The target program decides what to do, so a return does not mean that the window has
 * closed.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessaloom.Tools.Tour;

/// <summary>What the close box of a window manager does: it asks the window to close, and leaves the rest to the program.</summary>
internal static class WindowSystem
{
    private const int ClientMessage = 33;

    public static void AskToClose(string window)
    {
        // A null name makes Xlib use the DISPLAY environment variable.
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException("There is no display to talk to.");

        try
        {
            // The window's id must be a decimal number; other text makes Parse throw.
            var message = new CloseMessage
            {
                Type = ClientMessage,
                Window = (IntPtr)long.Parse(window, CultureInfo.InvariantCulture),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            // With an empty event mask, X delivers the event to the client that created the
            // window.
            XSendEvent(display, message.Window, false, IntPtr.Zero, ref message);
            // Xlib buffers requests, so this pushes the message out.
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(IntPtr display, IntPtr window, bool propagate, IntPtr mask, ref CloseMessage message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    // An XClientMessageEvent inside the XEvent union, laid out for 64-bit Linux.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct CloseMessage
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// Type, serial, the sent flag and the display pointer come first, each taking 8 bytes with
        /// padding: 4 × 8 = 32.
        /// </summary>
        [FieldOffset(32)]
        public IntPtr Window;

        [FieldOffset(40)]
        public IntPtr MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>
        /// The first data item. Format is a 4-byte integer at 48, and padding brings the next long
        /// to 56.
        /// </summary>
        [FieldOffset(56)]
        public IntPtr Protocol;
    }
}
