using System.Text;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The settings and the history beside the save, damaged by <see cref="FileFuzz"/> with a fixed seed and
/// replaced by entries that are no file, through the game's own paths: the settings read at start, the day's end
/// of the ledger, and now and then a whole kitchen played to its end. Nothing throws or hangs, a file that could
/// not be read is never replaced without its copy kept aside byte for byte, and every day still ends and is saved.
/// Set ZS_FUZZ_FILES for a longer run.</summary>
public class DataFileFaultTests
{
    const string Settings = GameSettings.FileName, History = DayHistory.FileName;
    const int Seed = 23;
    const int KitchenEvery = 100;

    static int Count => int.TryParse(Environment.GetEnvironmentVariable("ZS_FUZZ_FILES"), out int n) && n > 0 ? n : 1200;

    [Fact]
    public void Mutated_settings_load_without_fault_and_are_never_replaced_unless_kept_aside()
    {
        string[] bases = [RealSettings(), "{}"];
        Fuzz(Settings, random => FileFuzz.Document(bases[random.Next(bases.Length)], random, FileStore.DefaultMaxBytes), (f, bytes, label) =>
        {
            var s = GameSettings.Load();
            AssertReplacedOnlyWithACopy(f, Settings, bytes, label);

            // Whatever came in, a change writes one whole object that reads back to what is in play.
            s.Change(x => x.GuideDone = !x.GuideDone);
            var back = GameSettings.Load();
            Assert.True(JsonTree.Parse(f.Read(Settings)) is { RepeatedKeys: 0, Unreadable: 0, Root: System.Text.Json.Nodes.JsonObject }, label);
            Assert.Equal((s.GuideDone, s.PatiencePercent, s.Language, s.Width, s.BestDayCoins), (back.GuideDone, back.PatiencePercent, back.Language, back.Width, back.BestDayCoins));
            Assert.InRange(back.PatiencePercent, SettingsTuning.MinPatiencePercent, SettingsTuning.MaxPatiencePercent);
            Assert.InRange(back.Width, SettingsTuning.MinWindowSide, SettingsTuning.MaxWindowSide);
        });
    }

    [Fact]
    public void Mutated_histories_never_stop_a_day_from_ending_and_lose_no_day_that_was_read()
    {
        string[] bases = [RealHistory(), ""];
        Fuzz(History, random => FileFuzz.Lines(bases[random.Next(bases.Length)], random, DayHistory.MaxBytes), (f, bytes, label) =>
        {
            var before = DayHistory.Load();
            new GameObject("day's end").AddComponent<DayLedger>().EndDay(Today, 7);
            var after = DayHistory.Load();
            if (bytes.Length > DayHistory.MaxBytes)
            {
                Assert.True(bytes.AsSpan().SequenceEqual(System.IO.File.ReadAllBytes(f.File(History))), label);
                return;
            }
            AssertReplacedOnlyWithACopy(f, History, bytes, label, mustChange: true);
            Assert.Equal(7, Assert.Single(after, d => d.Day == Today).Collected);
            // Every day read survives, and each day has one line, in the order of the days.
            Assert.True(before.Where(d => d.Day != Today).All(after.Contains), label);
            var numbers = f.Read(History).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonTree.Parse(l)!.Root["day"]!.GetValue<int>()).ToList();
            Assert.True(numbers.Zip(numbers.Skip(1)).All(p => p.First < p.Second), label);
        });
    }

    /// <summary>Puts each damaged file at its name in a folder of its own, runs the check, and now and then
    /// starts a whole kitchen on it; nothing may be logged as an error.</summary>
    static void Fuzz(string name, Func<System.Random, byte[]> damage, Action<SaveFolder, byte[], string> check)
    {
        var random = new System.Random(Seed);
        using var log = Log.Capture();
        using var f = new SaveFolder();
        for (int i = 0; i < Count; i++)
        {
            byte[] bytes = damage(random);
            string shown = Encoding.UTF8.GetString(bytes);
            string label = $"case {i}: {shown[..Math.Min(shown.Length, 300)]}";
            foreach (var old in Directory.GetFiles(f.Path)) System.IO.File.Delete(old);
            System.IO.File.WriteAllBytes(f.File(name), bytes);
            check(f, bytes, label);
            if (i % KitchenEvery == 0)
            {
                AssertTheDayEndsAndIsSaved(d => System.IO.File.WriteAllBytes(Path.Combine(d, name), bytes), label);
                Application.persistentDataPath = f.Path;
            }
        }
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    public static TheoryData<string, string> Entries()
    {
        var data = new TheoryData<string, string>();
        foreach (var file in new[] { Settings, History })
            foreach (var kind in new[] { "fifo", "link to /dev/zero", "folder", "dangling link" })
                data.Add(file, kind);
        return data;
    }

    /// <summary>What is no file at either path is never opened and never replaced; a link to nothing gives way to a
    /// real file and nothing is written through it. The game starts, plays and ends its day either way.</summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_that_is_no_file_is_left_alone_and_the_day_still_ends_and_is_saved(string file, string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        string? before = null;
        AssertTheDayEndsAndIsSaved(d =>
        {
            FileFuzz.Plant(Path.Combine(d, file), kind);
            before = FileFuzz.Snapshot(Path.Combine(d, file));
        }, kind, d =>
        {
            string path = Path.Combine(d, file);
            if (kind != "dangling link") Assert.Equal(before, FileFuzz.Snapshot(path));
            else
            {
                Assert.False(System.IO.File.Exists(path + ".gone"));
                // The day's line has to go somewhere: the link gives way to the file itself.
                if (file == History) Assert.True(new FileInfo(path) is { LinkTarget: null, Exists: true });
            }
        });
    }

    [Fact]
    public void A_listener_of_the_days_end_that_throws_keeps_neither_the_end_panel_nor_the_save_away()
    {
        using var log = Log.Capture();
        using var game = GameHarness.Kitchen().OnDay(3).Open();
        game.Step();
        var day = game.Get<Game_Manager>();
        day.DayEnded += (_, _) => throw new InvalidOperationException("a broken listener");
        day.game_over(false, 0);
        Assert.True(day.end_panel!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(4, System_ArchiveData_StoreData.Instance!.get_day());
        Assert.Single(DayHistory.Load());
        Assert.Single(log.Messages(LogLevel.Error), m => m.Contains("a broken listener"));
    }

    /// <summary>A damaged file goes aside only to make room for its replacement: when that cannot be written,
    /// it is back in its place, whole.</summary>
    [Theory]
    [InlineData(Settings, "{\"patience\":60,")]
    [InlineData(History, "{\"day\":1,\"earned\":2,\"collected\":2}\n{\"day\":2,\"day\":3}\n")]
    public void On_a_full_disk_a_damaged_file_stays_where_it_was(string file, string text)
    {
        using var f = new SaveFolder();
        f.Write(file, text);
        using (new FullDisk())
        {
            GameSettings.Load();
            Assert.False(DayHistory.Record(new HistoryDay(Today, 1, 1, 0, 0, 0)));
        }
        Assert.Equal(text, f.Read(file));
        Assert.Empty(FileStore.AsideNames(file));
    }

    const int Today = 13;

    /// <summary>The file is as it was, or its old bytes are kept aside, exactly once.</summary>
    static void AssertReplacedOnlyWithACopy(SaveFolder f, string name, byte[] bytes, string label, bool mustChange = false)
    {
        var aside = FileStore.AsideNames(name);
        bool same = System.IO.File.Exists(f.File(name)) && bytes.AsSpan().SequenceEqual(System.IO.File.ReadAllBytes(f.File(name)));
        if (mustChange) Assert.False(same, label);
        if (aside.Count == 0)
        {
            // Replaced without a copy only when every line or key of it was read.
            if (!same) Assert.True(name == History ? !Damaged(bytes) : JsonTree.Parse(FileStore.Decode(bytes)) is { Unreadable: 0, Root: System.Text.Json.Nodes.JsonObject }, label);
            return;
        }
        Assert.True(aside.Count == 1 && !same, label);
        Assert.True(bytes.AsSpan().SequenceEqual(System.IO.File.ReadAllBytes(f.File(aside[0]))), label);
    }

    // A history with a line the reader skips (what it holds is compared with what it gave back, line by line).
    static bool Damaged(byte[] bytes)
    {
        var lines = FileStore.Decode(bytes).Split('\n').Select(l => l.Trim()).Where(l => l.Length > 0);
        return lines.Any(l => JsonTree.Parse(l) is not { RepeatedKeys: 0, Unreadable: 0 } tree
            || tree.Root is not System.Text.Json.Nodes.JsonObject o || !o.ContainsKey("day") || !o.ContainsKey("earned") || !o.ContainsKey("collected"));
    }

    /// <summary>A kitchen started on what <paramref name="plant"/> put in its data folder, played to the day's end:
    /// the end panel shows, the clock stops and the save holds the next day, with nothing logged as an error.</summary>
    static void AssertTheDayEndsAndIsSaved(Action<string> plant, string label, Action<string>? then = null)
    {
        using var log = Log.Capture();
        using (var game = GameHarness.Kitchen().OnDay(5).Planting(plant).Open())
        {
            game.Steps(5);
            var day = game.Get<Game_Manager>();
            day.game_over(false, 0);
            Assert.True(day.end_panel!.activeSelf, label);
            Assert.Equal(0f, Time.timeScale);
            using var saved = System.Text.Json.JsonDocument.Parse(System.IO.File.ReadAllText(game.SavePath));
            Assert.Equal(6, saved.RootElement.GetProperty("cur_day").GetInt32());
            then?.Invoke(game.DataDir);
        }
        Assert.True(!log.Messages(LogLevel.Error).Any(), label + "\n" + string.Join("\n", log.Messages(LogLevel.Error)));
    }

    /// <summary>A settings file with every key away from its default and a key of a later version.</summary>
    static string RealSettings()
    {
        using var f = new SaveFolder();
        GameSettings.Load().Change(x =>
        {
            (x.Width, x.Height, x.Fullscreen, x.PatiencePercent, x.ReducedMotion) = (1280, 600, true, 150, true);
            (x.Language, x.GuideDone, x.BestDayCoins, x.BestDay) = (GameLanguage.EnglishOnly, true, 40, 3);
            x.HintsShown.Add("grill");
        });
        string text = f.Read(Settings);
        return text.Insert(1, "\"fromTheFuture\":{\"a\":[1,\"b\"]},");
    }

    static string RealHistory()
    {
        using var f = new SaveFolder();
        for (int d = 1; d <= 12; d++) DayHistory.Record(new HistoryDay(d, d * 11, d * 9, d, d % 3, d % 2));
        return f.Read(History);
    }
}
