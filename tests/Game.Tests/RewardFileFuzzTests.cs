using System.Text;
using System.Text.Json.Nodes;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>achievements.json and decor.json damaged by <see cref="FileFuzz"/> with a fixed seed, through their real
/// load paths: nothing throws, a file that does not parse is kept aside byte for byte, and what is then held and
/// written again is only what the game knows. Entries that are no file are never written over. Set ZS_FUZZ_SAVES
/// for a longer run.</summary>
public class RewardFileFuzzTests
{
    const int Seed = 23;

    static int Count => int.TryParse(Environment.GetEnvironmentVariable("ZS_FUZZ_SAVES"), out int n) && n > 0 ? n : 1000;

    /// <summary>Each book: its file, its bound, a real file of it, the load and what it writes back.</summary>
    public static TheoryData<string> Books => new() { AchievementBook.FileName, DecorBook.FileName };

    static string RealFile(string name)
    {
        using var f = new SaveFolder();
        var save = f.Save(coins: 90_000);
        save.SaveCoinCount(90_000);
        if (name == AchievementBook.FileName)
        {
            var book = AchievementBook.Current;
            book.Add(AchievementCount.Rolls, 12, 2);
            book.Reach(AchievementCount.BestStreak, 30, 4);
            book.Add(AchievementCount.Thieves, 3, 5);
            book.Save();
        }
        else
        {
            foreach (var id in new[] { "wall_mint", "hat_crown", "window_snow" }) DecorShop.Buy(save, DecorBook.Current, id);
            // A purchase left half done, as a crash leaves it.
            DecorBook.Current.Pending = new DecorPurchase("0123456789abcdef", "doors_brass", 3500, 40_000);
            DecorBook.Current.Save();
        }
        return f.Read(name);
    }

    /// <summary>Loads the book and has it write itself back; returns what it wrote.</summary>
    static string LoadAndWrite(SaveFolder f, string name, string label)
    {
        if (name == AchievementBook.FileName)
        {
            var book = AchievementBook.Load();
            foreach (var a in AchievementTable.All) Assert.True(book.Count(a.Count) >= 0);
            Assert.True(book.Save(), label);
        }
        else
        {
            var book = DecorBook.Load();
            foreach (var slot in Enum.GetValues<DecorSlot>())
                if (book.Worn(slot) is { } worn) Assert.True(worn.Slot == slot && book.Owns(worn.Id));
            if (book.Pending is { } p) Assert.True(DecorTable.Find(p.Style) is not null && p.Price >= 0 && p.BalanceBefore >= 0);
            Assert.True(book.Save(), label);
        }
        return f.Read(name);
    }

    /// <summary>What a book writes names only what the game knows.</summary>
    static void AssertKnown(string name, string written, string label)
    {
        var root = JsonNode.Parse(written)!.AsObject();
        if (name == AchievementBook.FileName)
        {
            foreach (var (id, day) in root["earned"]!.AsObject()) Assert.True(AchievementTable.Find(id) is not null && (int)day! >= 0, label);
            foreach (var (count, n) in root["counts"]!.AsObject()) Assert.True(AchievementTable.IsCount(count) && (int)n! >= 0, label);
        }
        else
            foreach (var id in root["owned"]!.AsArray()) Assert.True(DecorTable.Find((string?)id) is not null, label);
    }

    [Theory]
    [MemberData(nameof(Books))]
    public void Damaged_books_load_without_fault_keep_the_damaged_aside_and_write_only_what_the_game_knows(string name)
    {
        var real = RealFile(name);
        var random = new System.Random(Seed);
        using var log = Log.Capture();
        using var f = new SaveFolder();
        for (int i = 0; i < Count; i++)
        {
            byte[] bytes = FileFuzz.Document(real, random, AchievementBook.MaxBytes);
            foreach (var old in Directory.GetFiles(f.Path)) File.Delete(old);
            File.WriteAllBytes(f.File(name), bytes);
            string shown = Encoding.UTF8.GetString(bytes);
            string label = $"case {i}: {shown[..Math.Min(shown.Length, 300)]}";

            string written = LoadAndWrite(f, name, label + "\n" + string.Join("\n", log.Messages(LogLevel.Warning).TakeLast(2)));
            AssertKnown(name, written, label);
            var aside = FileStore.AsideNames(name);
            if (aside.Count > 0)
            {
                Assert.True(aside.Count == 1, label);
                Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(f.File(aside[0]))), label);
            }
        }
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Theory]
    [MemberData(nameof(Books))]
    public void A_book_that_cannot_be_read_is_never_written_over(string name)
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var kind in FileFuzz.Unreadable)
        {
            using var f = new SaveFolder();
            var path = f.File(name);
            if (!FileFuzz.Plant(path, kind, "{}")) continue;
            int writes = 0;
            Action<string> count = n => { if (n == name) writes++; };
            FileStore.Written += count;
            if (name == AchievementBook.FileName)
            {
                var book = AchievementBook.Load();
                book.Add(AchievementCount.Rolls, 1, 1);
                Assert.True(book.Has("first_roll"));
                Assert.False(book.Save());
            }
            else
            {
                var book = DecorBook.Load();
                book.Own("wall_mint");
                Assert.False(book.Save());
            }
            FileStore.Written -= count;
            Assert.Equal(0, writes);
            Assert.Empty(FileStore.AsideNames(name));
        }
    }
}
