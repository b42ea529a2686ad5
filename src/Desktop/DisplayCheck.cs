using System.Globalization;
using System.Net.Sockets;

namespace ZombieShawarma.Desktop;

/// <summary>Whether a window can be opened at all. Without a reachable display the window library crashes
/// the whole process inside its start-up, so the program knocks on the display first and explains in one line.</summary>
internal static class DisplayCheck
{
    public const string NoDisplay = "no display: use --headless";
    const int X11TcpBase = 6000;
    static readonly TimeSpan tcpWait = TimeSpan.FromSeconds(1);

    /// <summary>Null when a display answers (or the platform always has one); else the line to print.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        if (!string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"))) return null;
        string? display = environment("DISPLAY");
        if (string.IsNullOrWhiteSpace(display)) return NoDisplay;
        return Answers(display) ? null : $"{NoDisplay} (the display {display} does not answer)";
    }

    /// <summary>"[host]:N[.S]": a local display by its socket (file or abstract), a remote one by TCP.
    /// A name this cannot read is left to the window library.</summary>
    static bool Answers(string display)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0) return true;
        string host = display[..colon];
        string rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        if (!int.TryParse(dot < 0 ? rest : rest[..dot], NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return true;
        try
        {
            if (host is "" or "unix")
            {
                string socket = $"/tmp/.X11-unix/X{n}";
                return Connects(new UnixDomainSocketEndPoint(socket)) || Connects(new UnixDomainSocketEndPoint("\0" + socket));
            }
            using var tcp = new TcpClient();
            return tcp.ConnectAsync(host, X11TcpBase + n).Wait(tcpWait) && tcp.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException) { return false; }
    }

    static bool Connects(UnixDomainSocketEndPoint endPoint)
    {
        using var s = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            s.Connect(endPoint);
            return true;
        }
        catch (SocketException) { return false; }
    }
}
