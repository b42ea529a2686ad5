using System.Text;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>Thousands of damaged saves, made from real ones by <see cref="FileFuzz"/> with a fixed seed, through
/// the real load path: nothing throws, a save that does not parse is kept aside byte for byte, and every value a game
/// then plays with is in range. Some of them also open the three scenes. Set ZS_FUZZ_SAVES for a longer run.</summary>
public class SaveFuzzTests
{
    const string File = System_ArchiveData_StoreData.saveFileName_StoreData;
    const int Seed = 19;
    /// <summary>
    /// Cases 0, 60, 120 and so on open the scenes, so the usual 2000 cases give 34 scene runs.
    /// </summary>
    const int SceneEvery = 60;

    /// <summary>
    /// Zero, a negative number or text that is not an integer falls back to 2000.
    /// </summary>
    static int Count => int.TryParse(Environment.GetEnvironmentVariable("ZS_FUZZ_SAVES"), out int n) && n > 0 ? n : 2000;

    [Fact]
    public void Mutated_saves_load_without_fault_keep_the_damaged_aside_and_play_only_values_in_range()
    {
        var bases = RealSaves();
        var random = new System.Random(Seed);
        using var log = Log.Capture();
        using var f = new SaveFolder();
        for (int i = 0; i < Count; i++)
        {
            byte[] bytes = FileFuzz.Document(bases[random.Next(bases.Length)], random, System_ArchiveData_StoreData.MaxSaveBytes);
            foreach (var old in Directory.GetFiles(f.Path)) System.IO.File.Delete(old);
            System.IO.File.WriteAllBytes(f.File(File), bytes);
            string shown = Encoding.UTF8.GetString(bytes);
            string label = $"case {i}: {shown[..Math.Min(shown.Length, 300)]}";

            var save = new SaveFolder.Reader(f).Save;
            var data = save.LoadData();
            AssertInRange(data, label);

            var aside = FileStore.AsideNames(File);
            if (aside.Count > 0)
            {
                Assert.True(aside.Count == 1, label);
                Assert.True(bytes.AsSpan().SequenceEqual(System.IO.File.ReadAllBytes(f.File(aside[0]))), label);
                Assert.True(data.isnewgame && data.cur_day == 1, label);
            }
            else Assert.True(Json.TryDeserialize<ArchiveData_StoreData>(FileStore.ReadText(File), out _), label);

            // Whatever came in, what goes out is a value the format allows.
            save.set_isnewgame(!data.isnewgame);
            using (var written = System.Text.Json.JsonDocument.Parse(f.Read(File)))
            {
                var root = written.RootElement;
                Assert.True(root.GetProperty("bgm_volum").ValueKind == System.Text.Json.JsonValueKind.Number, label);
                Assert.True(root.GetProperty("Vxf_volum").ValueKind == System.Text.Json.JsonValueKind.Number, label);
                Assert.True(root.GetProperty("shopItems").EnumerateArray().All(r => r.ValueKind == System.Text.Json.JsonValueKind.Object), label);
            }

            if (i % SceneEvery == 0)
            {
                PlayScenes(bytes, label);
                Application.persistentDataPath = f.Path;
            }
        }
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    static void AssertInRange(ArchiveData_StoreData d, string label)
    {
        Assert.True(d.currentCoins >= 0, label);
        Assert.InRange(d.cur_day, 1, SaveRepair.MaxDay);
        Assert.InRange(d.game_time, SaveRepair.MinDayLength, SaveRepair.MaxDayLength);
        Assert.InRange(d.bgm_volum, 0f, 1f);
        Assert.InRange(d.Vxf_volum, 0f, 1f);
        Assert.InRange(d.zombie_king_clock, 0, SaveRepair.MaxBossClock);
        Assert.True(d.shopItems.Select(r => r.name).Order().SequenceEqual(Enum.GetValues<Equipment_Name>()), label);
        foreach (var r in d.shopItems)
        {
            Assert.InRange(r.itemLevel, 0, r.isPurchased ? ItemStages.TopStage(r.name) : 0);
            Assert.True(r.unLockPrice >= 0 && r.levelPrice_2 >= 0 && r.levelPrice_3 >= 0, label);
            Assert.True(r.describe_1 is not null && r.describe_2 is not null && r.describe_3 is not null, label);
        }
    }

    /// <summary>The menu, the store and a kitchen day on the damaged save; the engine logs any fault as an error.</summary>
    static void PlayScenes(byte[] bytes, string label)
    {
        using var log = Log.Capture();
        // The harness has an inner block so that it is disposed before the log is read; an error
        // logged while it shuts down counts too.
        using (var game = new GameHarness(scene: null))
        {
            // The harness starts with no scene, so the damaged save is in place before the menu
            // loads.
            System.IO.File.WriteAllBytes(game.SavePath, bytes);
            foreach (var scene in new[] { SceneNames.Menu, SceneNames.Store, SceneNames.GamePlay })
            {
                game.World.Scenes.LoadNow(scene);
                game.Steps(20);
            }
            Assert.True(game.Get<Game_Manager>().game_time > 0, label);
        }
        Assert.True(!log.Messages(LogLevel.Error).Any(), label + "\n" + string.Join("\n", log.Messages(LogLevel.Error)));
    }

    /// <summary>A new game's save and one from a played season (purchases, a later day, the bonus).</summary>
    static string[] RealSaves()
    {
        using var f = new SaveFolder();
        var save = f.Save();
        // Loading from an empty folder writes the new game, which is why the file can be read
        // straight after.
        save.LoadData();
        string fresh = f.Read(File);
        save.SaveCoinCount(5000);
        // The coins set above pay for this. The repeated name asks for a further stage of the same
        // item, so the played save holds more than bare unlocks.
        foreach (var name in new[] { Equipment_Name.辣椒, Equipment_Name.烤盘, Equipment_Name.烤盘, Equipment_Name.大蒜 }) save.PurchaseShopItem(name);
        // Days are walked one by one because each call adds that day's own increment to the day
        // length and lowers the boss countdown. Day 12 ends up with a length of 154 and a
        // countdown of 19; a jump would not.
        for (int d = 2; d <= 12; d++) save.set_day(d);
        save.ClaimBonus(300);
        save.set_bgm_volum(0.35f);
        return [fresh, f.Read(File)];
    }
}
