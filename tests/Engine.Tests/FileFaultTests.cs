/*
 * Sets up awkward entries in a temporary data folder and checks how FileStore and Log deal with
 * them: what is read, what a write replaces, which damaged copies are kept and which leftovers are
 * swept. Application.persistentDataPath points at the data folder for the length of a test, while
 * a second folder beside it holds the targets of links, so a write that follows a link shows up as
 * a changed file there. Dispose closes the log and restores the path before it deletes both
 * folders.
 */
using System.Diagnostics;
using System.Globalization;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

/// <summary>The data folder as a hostile place: pipes, devices, folders and links where files should be.</summary>
public sealed class FileFaultTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "zs-fault-" + Guid.NewGuid().ToString("N"));
    readonly string folder, outside;
    readonly string? previous;

    public FileFaultTests()
    {
        folder = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        outside = Directory.CreateDirectory(Path.Combine(root, "outside")).FullName;
        previous = Application.persistentDataPath;
        Application.persistentDataPath = folder;
    }

    public void Dispose()
    {
        // Covers a test that fails between opening and closing the log; the file must not stay
        // open while its folder is deleted.
        Log.CloseFile();
        Application.persistentDataPath = previous!;
        Directory.Delete(root, recursive: true);
    }

    string In(string name) => Path.Combine(folder, name);

    string Outside(string name, string text)
    {
        var path = Path.Combine(outside, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Waits for mkfifo to end, so the pipe is there before the test goes on.
    /// </summary>
    static void MakeFifo(string path) => Process.Start("mkfifo", path)!.WaitForExit();

    /// <summary>
    /// The status expected for each kind of entry. "nothing" has no case in the test's switch, so
    /// no file is made for it.
    /// </summary>
    public static TheoryData<string, ReadStatus> Entries => new()
    {
        { "nothing", ReadStatus.Missing },
        { "folder", ReadStatus.NotAFile },
        { "fifo", ReadStatus.NotAFile },
        { "link to /dev/zero", ReadStatus.NotAFile },
        { "dangling link", ReadStatus.Missing },
        { "link to a file", ReadStatus.Read },
        { "file at the limit", ReadStatus.Read },
        { "file one byte over", ReadStatus.TooLarge },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Only_regular_files_of_a_bounded_size_are_read_and_nothing_else_is_even_opened(string entry, ReadStatus expected)
    {
        // The cases need mkfifo and /dev/zero; on other systems the test passes without checking
        // anything.
        if (!OperatingSystem.IsLinux()) return;
        const int limit = 100;
        var path = In("save.json");
        switch (entry)
        {
            case "folder": Directory.CreateDirectory(path); break;
            case "fifo": MakeFifo(path); break;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "dangling link": File.CreateSymbolicLink(path, Path.Combine(outside, "gone")); break;
            case "link to a file": File.CreateSymbolicLink(path, Outside("real.json", "{}")); break;
            // The limit is inclusive: 100 one-byte letters are read, 101 are TooLarge.
            case "file at the limit": File.WriteAllText(path, new string('a', limit)); break;
            case "file one byte over": File.WriteAllText(path, new string('a', limit + 1)); break;
        }
        // A pipe opened for reading would wait here for a writer that never comes.
        var read = FileStore.Read("save.json", limit);
        Assert.Equal(expected, read.Status);
        Assert.Equal(expected == ReadStatus.Read, read.Text is not null);
        // Exists asks a different question from Read: a file too large to read still exists, while
        // a folder or a pipe does not count as one.
        Assert.Equal(expected is ReadStatus.Read or ReadStatus.TooLarge, FileStore.Exists("save.json"));
    }

    [Fact]
    public void Writes_replace_links_left_in_the_folder_and_never_write_into_what_they_point_to()
    {
        var victim = Outside("victim.txt", "precious");
        File.CreateSymbolicLink(In("save.json"), victim);
        // A link at the plain temporary name would carry the new text into the victim if a write
        // opened that name and followed it.
        File.CreateSymbolicLink(In("save.json.tmp"), victim);
        File.CreateSymbolicLink(In("copy.json"), victim);
        File.CreateSymbolicLink(In(Log.FileName), victim);

        Assert.True(FileStore.WriteText("save.json", "new"));
        Assert.True(FileStore.Copy("save.json", "copy.json"));
        Log.OpenFile(folder);
        Log.Warning("a line");
        Log.CloseFile();

        Assert.Equal("precious", File.ReadAllText(victim));
        // A null LinkTarget means that a regular file now stands where the link was.
        foreach (var name in new[] { "save.json", "copy.json", Log.FileName })
            Assert.Null(new FileInfo(In(name)).LinkTarget);
        Assert.Equal("new", File.ReadAllText(In("copy.json")));
        Assert.False(File.Exists(In("save.json.tmp")));
    }

    [Fact]
    public void Each_damaged_file_is_kept_aside_under_its_own_name_and_only_the_newest_few_stay()
    {
        // Seven copies with five kept: 1 and 2 go, 3 to 7 stay, oldest first. The turns can fall
        // within one second, so the names need more than a time in seconds to stay apart and in
        // order.
        for (int i = 1; i <= 7; i++)
        {
            File.WriteAllText(In("save.json"), "damaged " + i);
            Assert.NotNull(FileStore.KeepAside("save.json", keep: 5));
            Assert.False(File.Exists(In("save.json")));
        }
        var kept = FileStore.AsideNames("save.json");
        Assert.Equal(new[] { 3, 4, 5, 6, 7 }.Select(i => "damaged " + i), kept.Select(n => File.ReadAllText(In(n))));
        // The last damaged file has already been moved away, so there is nothing to keep aside.
        Assert.Null(FileStore.KeepAside("save.json", keep: 5));
    }

    [Fact]
    public void Nothing_left_at_a_temporary_name_stops_a_write_and_only_the_games_own_stale_leftovers_are_swept()
    {
        var victim = Outside("victim.txt", "precious");
        // A folder cannot be overwritten by a file, so the write has to get by without this name.
        Directory.CreateDirectory(In("save.json.tmp"));
        Directory.CreateDirectory(In("save.json.0123456789ab.tmp"));
        // Both names have the form a write uses, twelve hex digits before .tmp, and differ only in
        // age: stale is set back an hour below. The next two are just as old but fail on the name,
        // one having no such digits and the other belonging to other.json.
        string stale = In("save.json.aaaaaaaaaaaa.tmp"), fresh = In("save.json.bbbbbbbbbbbb.tmp");
        string notOurs = In("save.json.mine.tmp"), otherFile = In("other.json.cccccccccccc.tmp");
        foreach (var p in new[] { stale, fresh, notOurs, otherFile }) File.WriteAllText(p, "left");
        foreach (var p in new[] { stale, notOurs, otherFile }) File.SetLastWriteTimeUtc(p, DateTime.UtcNow.AddHours(-1));
        File.CreateSymbolicLink(In("save.json.dddddddddddd.tmp"), victim);

        Assert.True(FileStore.WriteText("save.json", "one"));
        Assert.True(FileStore.WriteText("save.json", "two"));

        Assert.Equal("two", File.ReadAllText(In("save.json")));
        Assert.Equal("precious", File.ReadAllText(victim));
        // Folders stay, and so does a fresh file another running copy may be writing.
        Assert.Equal(
            new[] { "other.json.cccccccccccc.tmp", "save.json", "save.json.0123456789ab.tmp", "save.json.bbbbbbbbbbbb.tmp", "save.json.mine.tmp", "save.json.tmp" },
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_copy_kept_aside_is_named_in_utc_and_outlives_copies_made_before_the_clock_went_back()
    {
        // Five copies dated 2099 already fill the limit. By date the new copy is the oldest of
        // six, so dropping the oldest name without care would throw away the one just made.
        for (int i = 1; i <= 5; i++) File.WriteAllText(In($"save.json.bad-2099010{i}-120000Z"), "before the clock went back " + i);
        File.WriteAllText(In("save.json"), "damaged now");
        string? aside;
        var zone = Environment.GetEnvironmentVariable("TZ");
        try
        {
            // Shanghai is eight hours from UTC all year, so a name stamped in local time cannot
            // pass for a UTC one.
            Environment.SetEnvironmentVariable("TZ", "Asia/Shanghai");
            // .NET caches the local zone; without this the changed TZ might go unnoticed. The
            // check below confirms that it took effect.
            TimeZoneInfo.ClearCachedData();
            Assert.NotEqual(DateTime.UtcNow.Hour, DateTime.Now.Hour);
            aside = FileStore.KeepAside("save.json", keep: 5);
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            TimeZoneInfo.ClearCachedData();
        }

        Assert.NotNull(aside);
        Assert.Equal("damaged now", File.ReadAllText(In(aside)));
        // Cuts off the prefix and the closing Z: save.json.bad-20990101-120000Z would leave
        // 20990101-120000.
        var stamp = DateTime.ParseExact(aside["save.json.bad-".Length..^1], "yyyyMMdd-HHmmss", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        Assert.InRange(stamp, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));
        Assert.Equal(5, FileStore.AsideNames("save.json").Count);
        // The new copy sorts first, at index 0, so finding number 2 at index 1 shows that number 1
        // was dropped to make room.
        Assert.Equal("before the clock went back 2", File.ReadAllText(In(FileStore.AsideNames("save.json")[1])));
    }

    [Fact]
    public void Every_completed_write_is_announced_once_and_a_failed_one_not_at_all()
    {
        var heard = new List<string>();
        Action<string> listener = heard.Add;
        FileStore.Written += listener;
        try
        {
            FileStore.WriteText("a.json", "1");
            // A folder at the target name makes the second write fail.
            Directory.CreateDirectory(In("b.json"));
            FileStore.WriteText("b.json", "2");
        }
        finally { FileStore.Written -= listener; }
        Assert.Equal(new[] { "a.json" }, heard);
    }
}
