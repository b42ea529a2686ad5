namespace ZombieShawarma.Engine.Diagnostics;

/// <summary>The game's log: console, the player.log file of the data folder, and any capture a test installs.</summary>
public static class Log
{
    static readonly object gate = new();
    static LogFile? file;
    static readonly List<Action<LogEntry>> sinks = new();

    /// <summary>Console output can be turned off (tests, benchmarks).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>True when an entry goes anywhere: the console, player.log or a capture. A line built from values
    /// in a per-frame path asks this first, so a game with no log listening makes no text for it.</summary>
    public static bool Shows => ToConsole || file is not null || sinks.Count > 0;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Errors logged since the program started (a season counts its exceptions by it).</summary>
    public static int ErrorCount { get; private set; }

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        lock (gate)
        {
            if (level == LogLevel.Error) ErrorCount++;
            if (ToConsole)
            {
                var w = level == LogLevel.Info ? Console.Out : Console.Error;
                // Output sent to a file on a full disk is lost, never fatal.
                try { w.WriteLine(Line(stamped: false, level, message)); }
                catch (IOException) { }
            }
            if (file is not null)
            {
                file.WriteLine(Line(stamped: true, level, message));
                if (!file.IsOpen) file = null;
            }
            foreach (var s in sinks) s(entry);
        }
    }

    public const string FileName = "player.log";

    // Lines are put together here, under the gate, so a line logged in play allocates nothing once the buffer fits.
    static char[] line = new char[256];
    // Room for the time of day in any culture's way of writing it.
    const int StampRoom = 32;

    /// <summary>"[tag] message", after the time of day when <paramref name="stamped"/> (player.log's lines).</summary>
    static ReadOnlySpan<char> Line(bool stamped, LogLevel level, string message)
    {
        string tag = Tag(level);
        int most = StampRoom + tag.Length + 4 + message.Length;
        if (line.Length < most) line = new char[Math.Max(most, line.Length * 2)];
        var span = line.AsSpan();
        int n = 0;
        if (stamped)
        {
            if (!DateTime.Now.TryFormat(span[..StampRoom], out n, "HH:mm:ss.fff")) n = 0;
            span[n++] = ' ';
        }
        span[n++] = '[';
        tag.CopyTo(span[n..]);
        n += tag.Length;
        span[n++] = ']';
        span[n++] = ' ';
        message.CopyTo(span[n..]);
        n += message.Length;
        return span[..n];
    }

    static string Tag(LogLevel l) => l switch { LogLevel.Info => "info", LogLevel.Warning => "warn", _ => "error" };

    /// <summary>Starts writing player.log in the folder; the previous run's is kept as player.log.1.
    /// Failing to open or to write it is never fatal: the game plays on without it.</summary>
    public static void OpenFile(string folder) => OpenFile(folder, LogFile.DefaultMaxBytes, null);

    /// <summary>As <see cref="OpenFile(string)"/> with another bound, and streams of the test's making.</summary>
    internal static void OpenFile(string folder, long maxBytes, Func<string, Stream>? create)
    {
        lock (gate)
        {
            CloseFile();
            file = LogFile.Open(Path.Combine(folder, FileName), maxBytes, create);
        }
    }

    public static void CloseFile()
    {
        lock (gate)
        {
            file?.Close();
            file = null;
        }
    }

    /// <summary>Collects entries until disposed.</summary>
    public static LogCapture Capture() => new();

    public sealed class LogCapture : IDisposable
    {
        readonly List<LogEntry> entries = new();
        readonly Action<LogEntry> sink;

        internal LogCapture()
        {
            sink = e => { lock (entries) entries.Add(e); };
            lock (gate) sinks.Add(sink);
        }

        public IReadOnlyList<LogEntry> Entries { get { lock (entries) return entries.ToArray(); } }

        public IEnumerable<string> Messages(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message);

        public void Dispose() { lock (gate) sinks.Remove(sink); }
    }
}
