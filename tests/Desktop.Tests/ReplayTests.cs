using System.Text.Json.Nodes;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>Recorded runs replay to the same end, and replay files that are not whole are refused cleanly.</summary>
public sealed class ReplayTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("zs-replay-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    string In(string name) => Path.Combine(dir, name);

    [Fact]
    public void A_recorded_autoplay_day_replays_to_the_same_save_bytes_and_the_same_report()
    {
        Directory.CreateDirectory(In("a"));
        Directory.CreateDirectory(In("b"));
        var rec = ProgramProcess.Run("--headless", "--autoplay", "--days", "1", "--seed", "7", "--data-dir", In("a"),
            "--report", In("a.json"), "--record", In("day.zsr"));
        Assert.True(rec.code == 0, rec.output);
        var play = ProgramProcess.Run("--headless", "--replay", In("day.zsr"), "--data-dir", In("b"), "--report", In("b.json"));
        Assert.True(play.code == 0, play.output);

        const string save = "ArchiveData_StoreData.json";
        Assert.Equal(File.ReadAllBytes(Path.Combine(In("a"), save)), File.ReadAllBytes(Path.Combine(In("b"), save)));
        var a = JsonNode.Parse(File.ReadAllText(In("a.json")))!.AsObject();
        var b = JsonNode.Parse(File.ReadAllText(In("b.json")))!.AsObject();
        foreach (var report in new[] { a, b })
        {
            report.Remove("wall_s");
            foreach (var day in report["days"]!.AsArray()) day!.AsObject().Remove("wall_s");
        }
        Assert.Equal(a.ToJsonString(), b.ToJsonString());
        Assert.True(a["days"]!.AsArray()[0]!["customers"]!["served"]!.GetValue<int>() > 0);
    }

    static string Sample()
    {
        var f = new ReplayFile { Seed = 3, Scene = "menu_scene", Save = "{\"a\":1}", Steps = 40 };
        f.Events.Add(new ReplayFile.RecordedEvent(5, InputEventKind.PointerDown, 9, 100.5f, 200.25f));
        f.Events.Add(new ReplayFile.RecordedEvent(6, InputEventKind.PointerUp, 9, 100.5f, 200.25f));
        f.Events.Add(new ReplayFile.RecordedEvent(9, InputEventKind.KeyDown, (int)Key.Escape, 0, 0));
        return Write(f);
    }

    static string Write(ReplayFile f)
    {
        string path = Path.GetTempFileName();
        f.Write(path);
        return path;
    }

    [Fact]
    public void A_written_replay_reads_back_whole()
    {
        var path = Sample();
        var back = ReplayFile.Read(path, out var error);
        File.Delete(path);
        Assert.NotNull(back);
        Assert.Equal("", error);
        Assert.Equal((3, "menu_scene", "{\"a\":1}", 40), (back!.Seed, back.Scene, back.Save, back.Steps));
        Assert.Equal(new ReplayFile.RecordedEvent(5, InputEventKind.PointerDown, 9, 100.5f, 200.25f), back.Events[0]);
        Assert.Equal(3, back.Events.Count);
    }

    public static TheoryData<string, string> Damage => new()
    {
        { "truncated", "cut short" },
        { "byte flipped", "damaged" },
        { "foreign", "not a replay" },
        { "empty", "not a replay" },
        { "newer format", "format 2" },
        { "bad body with a matching digest", "damaged" },
        { "missing", "cannot read" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_replay_is_refused_with_one_line_and_exit_code_2(string damage, string says)
    {
        var path = Sample();
        var text = File.ReadAllText(path);
        switch (damage)
        {
            case "truncated": File.WriteAllText(path, text[..(text.Length - 12)]); break;
            case "byte flipped": File.WriteAllText(path, text.Replace("100.5", "101.5")); break;
            case "foreign": File.WriteAllText(path, "{\"seed\": 1, \"events\": []}\n"); break;
            case "empty": File.WriteAllText(path, ""); break;
            case "newer format": File.WriteAllText(path, text.Replace("ZSREPLAY 1 ", "ZSREPLAY 2 ")); break;
            case "bad body with a matching digest":
                string body = "not json\n";
                var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(body)));
                File.WriteAllText(path, $"ZSREPLAY 1 {hash}\n{body}");
                break;
            case "missing": File.Delete(path); break;
        }
        Assert.Null(ReplayFile.Read(path, out var error));
        Assert.Contains(says, error);

        var run = ProgramProcess.Run("--headless", "--replay", path, "--data-dir", In("x"));
        Assert.Equal(CommandLine.BadUsageExitCode, run.code);
        var lines = run.output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.StartsWith("error: ", lines[0]);
        if (File.Exists(path)) File.Delete(path);
    }
}
