using System.Text;

namespace ZombieShawarma.Engine.Diagnostics;

/// <summary>The game's log: console, the player.log file of the data folder, and any capture a test installs.</summary>
public static class Log
{
    static readonly object gate = new();
    static StreamWriter? file;
    static readonly List<Action<LogEntry>> sinks = new();

    /// <summary>Console output can be turned off (tests, benchmarks).</summary>
    public static bool ToConsole { get; set; } = true;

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
                w.WriteLine($"[{Tag(level)}] {message}");
            }
            if (file is not null)
            {
                try { file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} [{Tag(level)}] {message}"); }
                catch (IOException) { CloseFile(); }
            }
            foreach (var s in sinks) s(entry);
        }
    }

    public const string FileName = "player.log";

    static string Tag(LogLevel l) => l switch { LogLevel.Info => "info", LogLevel.Warning => "warn", _ => "error" };

    /// <summary>Starts writing player.log in the folder (replacing the previous run's). Failing to open it is not fatal.</summary>
    public static void OpenFile(string folder)
    {
        lock (gate)
        {
            CloseFile();
            try
            {
                Directory.CreateDirectory(folder);
                string path = Path.Combine(folder, FileName);
                // Removed and created afresh, never opened through a link someone left in its place.
                File.Delete(path);
                var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
                file = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                file = null;
                Console.Error.WriteLine($"[warn] cannot write player.log: {e.Message}");
            }
        }
    }

    public static void CloseFile()
    {
        lock (gate)
        {
            file?.Dispose();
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
