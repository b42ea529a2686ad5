/*
 * Checks the two places log messages go besides the console, an in-memory capture and a log file,
 * including a file that cannot be opened.
 */
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public sealed class LogTests : IDisposable
{
    /// <summary>
    /// A fresh name per test instance keeps runs from seeing each other's files.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "zs-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The file is closed first because Windows refuses to delete a folder holding an open
        // file.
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

    [Fact]
    public void The_log_file_is_replaced_each_run_and_an_unwritable_folder_is_not_fatal()
    {
        Log.OpenFile(folder);
        Log.Info("first run");
        // Opened again without closing, so this call must both let go of the first file and start
        // it empty; only the second message may remain.
        Log.OpenFile(folder);
        Log.Warning("second run 僵尸");
        Log.CloseFile();
        var lines = File.ReadAllLines(Path.Combine(folder, "player.log"));
        Assert.Single(lines);
        Assert.EndsWith("[warn] second run 僵尸", lines[0]);

        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");
        // A plain file stands where a parent folder is needed, so this folder cannot be created.
        // The test passes if neither call throws.
        Log.OpenFile(Path.Combine(blocker, "sub"));
        Log.Error("still fine");
    }
}
