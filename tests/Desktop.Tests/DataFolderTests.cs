/*
 * Drives the real program in child processes and judges it by exit code, printed lines and the
 * files it leaves. ProgramProcess.Run blocks until the program ends and gives its code and output,
 * while Start hands back a live process for tests that interfere with a running game. Those tests
 * first poll Started, so that they act only once the game has logged its start. Every path lies
 * under one temporary folder, and the helpers at the end read Linux's /proc to follow a killed
 * parent's children.
 */
using System.Diagnostics;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>What the program does around a run: outputs it could not write, a data folder another game
/// plays on, children that must not outlive the program that started them.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder, and
    /// Dispose removes it after each.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("zs-folder-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    string In(string name) => Path.Combine(dir, name);

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Polled while a game starts up. A log or folder that does not exist yet throws a kind of
    /// IOException, which here means "not yet" rather than failure.
    /// </summary>
    static bool Started(string dataDir)
    {
        try
        {
            // Sharing for ReadWrite lets the log be read while the game still holds it open for
            // writing.
            using var log = new FileStream(Path.Combine(dataDir, "player.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(log).ReadToEnd().Contains("started in scene");
        }
        catch (IOException) { return false; }
    }

    /// <summary>
    /// Dropping empty entries removes the one after the final newline, so Assert.Single counts
    /// printed lines.
    /// </summary>
    static string[] Lines(string output) => output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The data is static and knows no test folder, so {dir} and {file} are placeholders that the
    /// test fills in.
    /// </summary>
    public static TheoryData<string, string[]> Unwritable => new()
    {
        { "a folder in the report's place", ["--report", "{dir}"] },
        { "a file in the place of the report's folder", ["--report", "{file}/report.json"] },
        { "a file in the place of the recording's folder", ["--record", "{file}/day.zsr"] },
        { "a file in the place of the seeds' folder", ["--seeds", "2", "--data-dir", "{file}/seeds"] },
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void An_output_that_cannot_be_written_is_refused_before_anything_plays(string why, string[] output)
    {
        // A plain file cannot have anything below it, so each path starting with {file}/ is
        // impossible to create.
        string file = In("plain-file");
        File.WriteAllText(file, "");
        string data = In("data");
        var args = new List<string> { "--headless", "--autoplay", "--days", "1" };
        foreach (var a in output) args.Add(a.Replace("{dir}", dir).Replace("{file}", file));
        // The seeds row brings its own --data-dir, so the default is added only where none was
        // given.
        if (!args.Contains("--data-dir")) args.AddRange(["--data-dir", data]);

        var run = ProgramProcess.Run([.. args]);

        Assert.True(run.code == 1, why + ": " + run.output);
        Assert.StartsWith("error: cannot write the ", Assert.Single(Lines(run.output)));
        Assert.False(Directory.Exists(data), "nothing played");
    }

    [Fact]
    public async Task A_report_that_fails_to_be_written_at_the_end_is_said_in_one_line_and_printed_instead()
    {
        string data = In("data"), report = In("report.json");
        // Run blocks until the program ends, so it goes on another thread while the test spoils
        // the report's path. The many frames keep the game busy until that is done.
        var run = Task.Run(() => ProgramProcess.Run("--headless", "--frames", "5000000", "--data-dir", data, "--report", report));
        Assert.True(ProgramProcess.WaitFor(() => Started(data), Patience));
        // Writable when checked, not any more at the end.
        Directory.CreateDirectory(report);
        var (code, output) = await run;

        Assert.Equal(1, code);
        // Other lines are allowed here, unlike in the refusal tests, because the report itself is
        // printed as well.
        Assert.Single(Lines(output), l => l.StartsWith("error: the report could not be written", StringComparison.Ordinal));
        Assert.Contains("\"seed\"", output);
    }

    [Fact]
    public void A_second_game_on_a_folder_in_use_is_refused_and_admitted_once_the_first_is_gone()
    {
        string data = In("data");
        // Enough frames to outlast the test; the finally block ends the game, not the frame count.
        using var first = ProgramProcess.Start("--headless", "--frames", "100000000", "--data-dir", data);
        try
        {
            Assert.True(ProgramProcess.WaitFor(() => Started(data), Patience));
            var second = ProgramProcess.Run("--headless", "--frames", "1", "--data-dir", data);
            Assert.Equal(1, second.code);
            Assert.Contains("already running", Assert.Single(Lines(second.output)));
            // Had the second game opened the log afresh before being refused, the first game's
            // start line would be gone.
            Assert.True(Started(data), "the first game's log is untouched");
        }
        finally
        {
            first.Kill();
            // The lock may be held until the process has really ended, so the next run must not
            // begin earlier.
            first.WaitForExit();
        }
        // After a crash (SIGKILL) and after an ordinary end alike.
        for (int i = 0; i < 2; i++)
        {
            // The first pass follows the kill, the second follows the first pass's normal exit.
            var next = ProgramProcess.Run("--headless", "--frames", "1", "--data-dir", data);
            Assert.True(next.code == 0, next.output);
        }
    }

    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void A_link_or_a_pipe_at_the_lock_file_is_replaced_not_followed(string what)
    {
        // Writing through the link would change the victim, and opening a pipe with nobody at its
        // other end can block for good. The run must therefore end normally with the victim's text
        // intact.
        string data = In("data"), victim = In("victim.txt"), lockFile = Path.Combine(data, "game.lock");
        Directory.CreateDirectory(data);
        File.WriteAllText(victim, "keep me");
        if (what == "link") File.CreateSymbolicLink(lockFile, victim);
        else ReplayTests.MakeFifo(lockFile);

        var run = ProgramProcess.Run("--headless", "--frames", "1", "--data-dir", data);

        Assert.True(run.code == 0, run.output);
        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.True(FileStore.Exists(lockFile) && new FileInfo(lockFile).LinkTarget is null);
    }

    /// <summary>
    /// The second value names the folder below the data folder whose log shows that play has begun.
    /// </summary>
    public static TheoryData<string[], string> Parents => new()
    {
        { ["--headless", "--autoplay", "--days", "1000", "--data-dir", "{data}"], "" },
        { ["--headless", "--autoplay", "--days", "1000", "--seeds", "2", "--data-dir", "{data}"], "seed-1" },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void Children_end_when_their_parent_is_killed(string[] args, string childFolder)
    {
        if (!OperatingSystem.IsLinux()) return;
        string data = In("data");
        using var parent = ProgramProcess.Start(args.Select(a => a.Replace("{data}", data)).ToArray());
        List<int> children;
        try
        {
            Assert.True(ProgramProcess.WaitFor(() => Started(Path.Combine(data, childFolder)), Patience));
            // Collected before the kill, because orphaned processes are given a new parent and
            // could no longer be found by this id.
            children = ChildrenOf(parent.Id);
            Assert.NotEmpty(children);
        }
        finally
        {
            // SIGKILL; the timed wait does not wait for the output the children still share.
            parent.Kill();
            parent.WaitForExit(TimeSpan.FromSeconds(10));
        }
        Assert.True(ProgramProcess.WaitFor(() => children.TrueForAll(Gone), TimeSpan.FromSeconds(10)),
            "still running: " + string.Join(", ", children.Where(c => !Gone(c))));
    }

    /// <summary>
    /// Finds direct children only. From "12 (my app) S 7 ..." the slice after the last ')' is "S 7
    /// ...", so field 1 is the parent, 7. The last ')' is used because a process name may itself
    /// contain spaces and brackets.
    /// </summary>
    static List<int> ChildrenOf(int pid)
    {
        var found = new List<int>();
        foreach (var d in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(d), out int id) || Stat(id) is not { } stat) continue;
            // The fields after the name: state, then the parent's id.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            if (fields.Length > 1 && fields[1] == pid.ToString()) found.Add(id);
        }
        return found;
    }

    /// <summary>
    /// Null means the entry could not be read, often because the process ended between listing and
    /// reading. ChildrenOf skips such an entry and Gone counts it as ended.
    /// </summary>
    static string? Stat(int pid)
    {
        try { return File.ReadAllText($"/proc/{pid}/stat"); }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }

    // An ended process nobody has reaped yet (the container's first process may not) counts as gone.
    static bool Gone(int pid) => Stat(pid) is not { } stat || stat[stat.LastIndexOf(')') + 2] is 'Z' or 'X';

    [Fact]
    public void Boss_starts_the_boss_day_in_the_kitchen()
    {
        string data = In("data");
        var run = ProgramProcess.Run("--headless", "--boss", "--frames", "90", "--data-dir", data);
        Assert.True(run.code == 0, run.output);
        var log = File.ReadAllText(Path.Combine(data, "player.log"));
        Assert.Contains("started in scene 'game_play'", log);
        Assert.Contains("zombie_time", log);
    }
}
