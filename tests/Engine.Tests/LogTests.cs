/*
 * These tests drive the static Log class through its in-memory captures, its log file and the
 * console streams. Log keeps one open file for the whole process, so each test opens its own in a
 * fresh temporary folder and Dispose closes it before deleting that folder. Tests that swap
 * Console.Out or Console.Error put them back in a finally block. Disk failures are simulated by
 * handing OpenFile a stream factory that returns FullDisk streams or throws.
 */
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public sealed class LogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the GUID gives each one a folder of its
    /// own.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "zs-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The close comes first: Windows refuses to delete a file that is open, and an open log
        // would carry over into the next test.
        Log.CloseFile();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_capture_sees_every_level_until_disposed()
    {
        var capture = Log.Capture();
        Log.Info("one");
        Log.Warning("two");
        Log.Error("three");
        capture.Dispose();
        Log.Error("after");
        Assert.Equal(new[] { new LogEntry(LogLevel.Info, "one"), new LogEntry(LogLevel.Warning, "two"), new LogEntry(LogLevel.Error, "three") },
            capture.Entries);
    }

    string LogPath => Path.Combine(folder, Log.FileName);

    [Fact]
    public void Each_run_starts_a_new_log_keeping_the_last_one_and_an_unwritable_folder_is_not_fatal()
    {
        // The second OpenFile on the same folder must move the first run's file to the ".1" name
        // before it starts an empty one.
        Log.OpenFile(folder);
        Log.Info("first run");
        Log.OpenFile(folder);
        Log.Warning("second run 僵尸");
        Log.CloseFile();
        Assert.EndsWith("[warn] second run 僵尸", Assert.Single(File.ReadAllLines(LogPath)));
        Assert.EndsWith("[info] first run", Assert.Single(File.ReadAllLines(LogPath + ".1")));

        // A plain file stands where the parent folder should be, so the folder cannot be created.
        // The test passes if neither OpenFile nor the following Error throws.
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");
        Log.OpenFile(Path.Combine(blocker, "sub"));
        Log.Error("still fine");
    }

    [Fact]
    public void Lines_longer_than_any_before_are_written_whole_and_a_short_one_after_them_keeps_nothing_of_them()
    {
        Log.OpenFile(folder);
        // 15 characters repeated 200 times make 3000 characters. The Chinese ones take three bytes
        // each in UTF-8, so a buffer sized by characters would be too small.
        string longLine = string.Concat(Enumerable.Repeat("僵尸沙威玛 shawarma ", 200));
        Log.Info(longLine);
        Log.Warning("short");
        Log.CloseFile();
        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(2, lines.Length);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} \[info\] ", lines[0]);
        // The time stamp, such as 12:34:56.789, is 12 characters long, so the slice starts at the
        // space before the level.
        Assert.Equal(" [info] " + longLine, lines[0][12..]);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} \[warn\] short$", lines[1]);
    }

    [Fact]
    public void At_its_bound_the_log_is_renamed_aside_so_the_latest_lines_are_all_kept_and_the_disk_never_fills()
    {
        const int bound = 300;
        Log.OpenFile(folder, bound, null);
        for (int i = 0; i < 100; i++) Log.Info($"line {i}");
        Log.CloseFile();

        var older = File.ReadAllLines(LogPath + ".1");
        var current = File.ReadAllLines(LogPath);
        // Both files must hold something and neither may pass the bound, counted in bytes.
        Assert.All(new[] { LogPath, LogPath + ".1" }, p => Assert.InRange(new FileInfo(p).Length, 1, bound));
        // The older file was full when it was set aside, and nothing between it and the current one is lost.
        Assert.True(new FileInfo(LogPath + ".1").Length + current[0].Length + 1 > bound);
        var numbers = older.Concat(current).Select(l => int.Parse(l[(l.LastIndexOf(' ') + 1)..])).ToArray();
        // The numbers must run without a gap up to 99: if 19 lines survive, they are 81 to 99.
        Assert.Equal(Enumerable.Range(100 - numbers.Length, numbers.Length), numbers);
        Assert.Equal(new[] { Log.FileName, Log.FileName + ".1" }, Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    public static TheoryData<string> DiskFaults => new() { "a line does not fit", "the next file cannot be made" };

    [Theory]
    [MemberData(nameof(DiskFaults))]
    public void A_full_disk_stops_the_log_file_with_one_line_on_stderr_and_logging_goes_on(string fault)
    {
        const int bound = 200;
        int made = 0;
        Stream Create(string path)
        {
            // The && counts files only for this fault: the first creation succeeds and the second,
            // made when the bound is reached, throws.
            if (fault == "the next file cannot be made" && made++ > 0) throw new IOException("No space left on device");
            // Room for 150 bytes is below the bound of 200, so a write fails before the file is
            // due to be set aside. 10,000 is never reached within one bounded file.
            return new FullDisk(room: fault == "a line does not fit" ? 150 : 10_000);
        }
        var stderr = new StringWriter();
        var previous = Console.Error;
        Console.SetError(stderr);
        using var capture = Log.Capture();
        try
        {
            Log.OpenFile(folder, bound, Create);
            for (int i = 0; i < 40; i++) Log.Error($"line {i}");
        }
        finally { Console.SetError(previous); }

        // Other output on stderr is let through; just the lines that name the log file are
        // counted, so the fault must be reported once and not for each lost line.
        Assert.Single(stderr.ToString().Split('\n'), l => l.Contains(Log.FileName));
        Assert.Equal(40, capture.Messages(LogLevel.Error).Count());
    }

    [Fact]
    public void Console_output_sent_to_a_full_disk_is_dropped_and_logging_goes_on()
    {
        var (output, error) = (Console.Out, Console.Error);
        using var capture = Log.Capture();
        try
        {
            // AutoFlush pushes each write to the stream at once, so the exception rises inside the
            // Log call and not later from a buffer.
            Console.SetOut(new StreamWriter(new FullDisk(room: 0)) { AutoFlush = true });
            Console.SetError(new StreamWriter(new FullDisk(room: 0)) { AutoFlush = true });
            Log.Info("one");
            Log.Error("two");
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }
        Assert.Equal(2, capture.Entries.Count);
    }

    /// <summary>A disk with room for so many bytes: past them every write, flush and close fails, as a full one does.</summary>
    sealed class FullDisk(int room) : MemoryStream
    {
        /// <summary>
        /// Latched by the first write that does not fit. With room for 150, a write of 100
        /// succeeds, one of 60 fails, and after that even one of 10 fails.
        /// </summary>
        bool full;

        /// <summary>
        /// Span writes arrive here too, because a class derived from MemoryStream falls back to the
        /// Stream version, which calls this overload.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            if (full || Length + count > room)
            {
                full = true;
                throw new IOException("No space left on device");
            }
            base.Write(buffer, offset, count);
        }

        public override void Flush()
        {
            if (full) throw new IOException("No space left on device");
        }

        protected override void Dispose(bool disposing)
        {
            if (full) throw new IOException("No space left on device");
            base.Dispose(disposing);
        }
    }
}
