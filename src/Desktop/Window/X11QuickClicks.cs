/*
 * Counts left clicks that fall between two frame samples, using a private X connection beside
 * raylib's. TryOpen connects, checks for XInput2 and subscribes to raw button events on the root
 * window, or gives null so the caller does without. Once a frame, Read drains the queued events in
 * arrival order and feeds presses and releases to the counter, which decides whether a release
 * completes a click. The structs mirror the native event layouts, since events are read through
 * raw pointers.
 */
using System.Runtime.InteropServices;

namespace ZombieShawarma.Desktop;

/// <summary>Left-button presses and releases read straight from the X server (XInput2 raw events on a
/// connection of our own), since raylib only samples the button once a frame and a press released before
/// the next sample is lost (see <see cref="QuickClickCounter"/> for which count). Null where there is no X
/// server or no XInput2.</summary>
internal sealed unsafe class X11QuickClicks : IDisposable
{
    const int GenericEvent = 35, RawButtonPress = 15, RawButtonRelease = 16, AllMasterDevices = 1, LeftButton = 1;

    readonly IntPtr display;
    readonly int opcode;
    /// <summary>
    /// Must stay non-readonly: it is a struct used from its default value, and calls through a
    /// readonly field would act on a copy, losing a press before its release.
    /// </summary>
    QuickClickCounter counter;

    X11QuickClicks(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    public static X11QuickClicks? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }) return null;
        try
        {
            var d = XOpenDisplay(IntPtr.Zero);
            if (d == IntPtr.Zero) return null;
            // The version we ask for, 2.2; a non-zero status means the server refuses it, and the
            // connection is closed before giving up.
            int major = 2, minor = 2;
            if (!XQueryExtension(d, "XInputExtension", out int op, out _, out _) || XIQueryVersion(d, ref major, ref minor) != 0)
            {
                XCloseDisplay(d);
                return null;
            }
            // One bit per event type: type 15 sets bit 7 of byte 1 and type 16 sets bit 0 of byte
            // 2, so the mask reads 00 80 01 00.
            byte* bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
            XISelectEvents(d, XDefaultRootWindow(d), &mask, 1);
            // Selecting events gets no reply, so the request could wait in Xlib's output buffer;
            // flushing starts the recording now, not at the first Read.
            XFlush(d);
            Log.Info("quick clicks: read from the X server");
            return new X11QuickClicks(d, op);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Clicks completed since the last call that raylib (whose button is <paramref name="raylibDown"/> now) never saw.</summary>
    public int Read(bool raylibDown)
    {
        counter.Frame(raylibDown);
        int clicks = 0;
        // Room for Xlib's whole event union, 24 longs or 192 bytes on 64-bit; XNextEvent writes
        // all of it.
        byte* ev = stackalloc byte[192];
        // XNextEvent blocks on an empty queue, so it is called only while something is pending.
        while (XPending(display) > 0)
        {
            XNextEvent(display, ev);
            var cookie = (Cookie*)ev;
            // The extension's opcode is assigned by the server at run time, hence the comparison
            // with the queried one. The data is fetched last, so skipped events leave nothing to
            // free.
            if (cookie->Head.Type != GenericEvent || cookie->Head.Extension != opcode || !XGetEventData(display, cookie)) continue;
            var raw = (RawEvent*)cookie->Data;
            if (raw->Detail == LeftButton && cookie->Head.EvType == RawButtonPress) counter.Press(raylibDown);
            else if (raw->Detail == LeftButton && cookie->Head.EvType == RawButtonRelease && counter.Release()) clicks++;
            XFreeEventData(display, cookie);
        }
        return clicks;
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    /// <summary>The head shared by a generic event's cookie and its data.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct GenericHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EvType;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Cookie
    {
        public GenericHead Head;
        public uint CookieId;
        public void* Data;
    }

    /// <summary>
    /// Only the leading fields of the native record, which is larger; use it through a pointer to
    /// Xlib's data, and keep field order and sizes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct RawEvent
    {
        public GenericHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    const string X11 = "libX11.so.6", Xi = "libXi.so.6";

    [DllImport(X11)] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] static extern int XFlush(IntPtr display);
    [DllImport(X11)] static extern int XPending(IntPtr display);
    [DllImport(X11)] static extern int XNextEvent(IntPtr display, byte* ev);
    [DllImport(X11)] static extern bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [DllImport(X11)] static extern bool XGetEventData(IntPtr display, Cookie* cookie);
    [DllImport(X11)] static extern void XFreeEventData(IntPtr display, Cookie* cookie);
    [DllImport(Xi)] static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] static extern int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);
}
