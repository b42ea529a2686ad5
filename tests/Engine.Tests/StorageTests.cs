/*
 * Tests FileStore and Json on real files, along with the data folder and quit state of
 * Application. FileStore resolves names against the static Application.persistentDataPath, so the
 * constructor points it at a fresh temporary folder and Dispose restores the old value. The folder
 * is not created up front, which lets tests cover a first write into a missing folder.
 */
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "zs-store-" + Guid.NewGuid().ToString("N"));
    readonly string? previous;

    public StorageTests()
    {
        previous = Application.persistentDataPath;
        Application.persistentDataPath = folder;
    }

    public void Dispose()
    {
        // The path is shared by the whole process; left as it is, later tests would use a folder
        // that is deleted below.
        Application.persistentDataPath = previous!;
        // Some tests never create the folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    public sealed class Record
    {
        public int coins;
        public string name = "";
    }

    [Fact]
    public void Writes_create_the_folder_replace_the_old_file_keep_chinese_text_and_leave_no_temporary_files()
    {
        Assert.False(FileStore.Exists("save.json"));
        Directory.CreateDirectory(folder);
        // A leftover temporary file must neither block the next write nor survive it; the listing
        // at the end expects save.json alone.
        File.WriteAllText(Path.Combine(folder, "save.json.tmp"), "left by a crash of an earlier version");
        Assert.True(FileStore.WriteText("save.json", "first"));
        Assert.True(FileStore.WriteText("save.json", "{\"名字\":\"豌豆槽\"}"));
        Assert.True(FileStore.Exists("save.json"));
        Assert.Equal("{\"名字\":\"豌豆槽\"}", FileStore.ReadText("save.json"));
        Assert.Equal(new[] { "save.json" }, Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("{\"coins\":12,\"na")]
    [InlineData("{coins:12}")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"coins\":\"many\"}")]
    [InlineData("\u0000\u0001garbage")]
    public void Missing_empty_truncated_or_malformed_files_read_as_no_record(string? contents)
    {
        // For null nothing is written, so the read meets a missing file and a missing folder. The
        // other cases make the folder first, since WriteAllText does not.
        if (contents is not null) File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "save.json"), contents);
        // ReadText hands its result straight to TryDeserialize, which must therefore accept the
        // null of a missing file. JSON that is valid but holds no record, such as "null" or
        // "[1,2]", also counts as a failure.
        Assert.False(Json.TryDeserialize<Record>(FileStore.ReadText("save.json"), out var record));
        Assert.Null(record);
    }

    [Fact]
    public void A_written_record_reads_back()
    {
        Assert.True(FileStore.WriteText("save.json", Json.Serialize(new Record { coins = 12, name = "僵尸" })));
        Assert.True(Json.TryDeserialize<Record>(FileStore.ReadText("save.json"), out var back));
        Assert.Equal((12, "僵尸"), (back.coins, back.name));
    }

    [Fact]
    public void A_failed_write_returns_false_warns_once_and_keeps_the_old_file()
    {
        using var log = Log.Capture();
        FileStore.WriteText("save.json", "old");
        // A directory in the way of the rename fails the write after the temporary file is made.
        Directory.CreateDirectory(Path.Combine(folder, "blocked.json"));
        Assert.False(FileStore.WriteText("blocked.json", "new"));
        // The second failure on the same name must be silent, or a save retried again and again
        // would flood the log.
        Assert.False(FileStore.WriteText("blocked.json", "newer"));
        Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Equal("old", FileStore.ReadText("save.json"));
        // The temporary file made before the failed rename must be cleaned up.
        Assert.DoesNotContain(Directory.GetFiles(folder), f => f.EndsWith(".tmp"));

        // A data folder that cannot be created (a file sits where it should be).
        Application.persistentDataPath = Path.Combine(folder, "save.json", "inner");
        // With a file where a parent folder should be, writing, reading and the existence check
        // must all report failure without throwing.
        Assert.False(FileStore.WriteText("x.json", "text"));
        Assert.Null(FileStore.ReadText("x.json"));
        Assert.False(FileStore.Exists("x.json"));
    }

    [Fact]
    public void Copy_move_and_delete_report_whether_they_did_it()
    {
        FileStore.WriteText("save.json", "broken{");
        Assert.True(FileStore.Copy("save.json", "save.corrupt.json"));
        Assert.Equal("broken{", FileStore.ReadText("save.corrupt.json"));
        Assert.True(FileStore.Move("save.corrupt.json", "kept.json"));
        Assert.False(FileStore.Exists("save.corrupt.json"));
        // Copying a missing source gives false and makes no target.
        Assert.False(FileStore.Copy("absent.json", "other.json"));
        Assert.True(FileStore.Delete("save.json"));
        // Deleting a file that is already gone still gives true: the answer is whether the file is
        // absent afterwards.
        Assert.True(FileStore.Delete("save.json"));
        Assert.False(FileStore.Exists("save.json"));
        Assert.Equal("broken{", FileStore.ReadText("kept.json"));
    }

    /// <summary>
    /// Columns are the platform, the XDG data variable, the home folder, the Windows application
    /// data folder and the expected path. Linux takes the XDG value only if it is absolute and
    /// otherwise builds on home; macOS ignores XDG; Windows uses its application data folder alone,
    /// so an empty one gives null even where home is set.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.LinuxPlayer, "/xdg", "/home/p", null, "/xdg/ZombieShawarma")]
    [InlineData(RuntimePlatform.LinuxPlayer, null, "/home/p", null, "/home/p/.local/share/ZombieShawarma")]
    [InlineData(RuntimePlatform.LinuxPlayer, "relative", "/home/p", null, "/home/p/.local/share/ZombieShawarma")]
    [InlineData(RuntimePlatform.OSXPlayer, "/xdg", "/Users/p", null, "/Users/p/Library/Application Support/ZombieShawarma")]
    [InlineData(RuntimePlatform.WindowsPlayer, null, "/home/p", "/roaming", "/roaming/ZombieShawarma")]
    // No existing home folder (the runtime then gives ""): no folder at all, never a relative one.
    [InlineData(RuntimePlatform.LinuxPlayer, null, "", null, null)]
    [InlineData(RuntimePlatform.LinuxPlayer, "/xdg", "", null, "/xdg/ZombieShawarma")]
    [InlineData(RuntimePlatform.OSXPlayer, null, "", null, null)]
    [InlineData(RuntimePlatform.WindowsPlayer, null, "", "", null)]
    public void The_default_data_folder_follows_the_platform(RuntimePlatform platform, string? xdg, string home, string? appData, string? expected) =>
        Assert.Equal(expected, Application.DefaultDataPath(platform, xdg, home, appData));

    [Fact]
    public void Quitting_raises_the_event_once_and_a_new_world_starts_unquit()
    {
        // A new world clears the quit flag, so a quit left by another test cannot swallow the
        // first one here.
        _ = new World();
        int heard = 0;
        // Kept in a variable so the finally block removes the same delegate; the event is static
        // and would otherwise hold the listener after the test.
        Action listener = () => heard++;
        Application.quitting += listener;
        try
        {
            Application.Quit();
            Application.Quit();
            Assert.True(Application.QuitRequested);
            Assert.Equal(1, heard);
            _ = new World();
            Assert.False(Application.QuitRequested);
        }
        finally { Application.quitting -= listener; }
    }
}
