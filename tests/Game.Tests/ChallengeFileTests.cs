/*
 * Feeds ChallengeState damaged files, unreadable entries and dangling links, and checks what it
 * loads, what it sets aside and what it leaves in place. Each test gets a fresh temporary data
 * folder, since xUnit builds a new instance per test, and plants its entry under the challenge's
 * file name before calling Load. Results are judged both from the state and from the folder
 * itself. Dispose forgets the shared state before the folder is deleted.
 */
using System.Text;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>challenge.json under faults, through its real load path: damaged files are kept aside byte for byte
/// and the challenge is off, what loads is in range, an entry that cannot be read is never replaced.</summary>
public class ChallengeFileTests : IDisposable
{
    /// <summary>
    /// This constant hides System.IO.File inside the class, so file calls here must spell out the
    /// namespace.
    /// </summary>
    const string File = ChallengeState.FileName;
    readonly string dir = TempDataFolder.Create();

    public void Dispose()
    {
        ChallengeState.Forget();
        TempDataFolder.Delete(dir);
    }

    string PathOf(string name) => System.IO.Path.Combine(dir, name);

    [Fact]
    public void Mutated_files_load_without_fault_keep_the_damaged_aside_and_give_only_values_in_range()
    {
        string[] bases = { "{\"on\":true,\"bossWins\":3,\"chosen\":true,\"lastWinDay\":43}", "{\"on\":false,\"bossWins\":0,\"chosen\":true}", "{\"on\":true}" };
        // The fixed seed repeats the same 1500 cases on each run, so the case number in a failure
        // label leads back to the same bytes.
        var random = new System.Random(31);
        using var log = Log.Capture();
        for (int i = 0; i < 1500; i++)
        {
            byte[] bytes = FileFuzz.Document(bases[random.Next(bases.Length)], random, ChallengeState.MaxBytes);
            // Copies set aside by the previous case go too; otherwise they would be counted
            // against this one below.
            foreach (var old in Directory.GetFiles(dir)) System.IO.File.Delete(old);
            System.IO.File.WriteAllBytes(PathOf(File), bytes);
            string shown = Encoding.UTF8.GetString(bytes);
            string label = $"case {i}: {shown[..Math.Min(shown.Length, 200)]}";

            var state = ChallengeState.Load();
            Assert.InRange(state.BossWins, 0, ChallengeState.MaxBossWins);
            var aside = FileStore.AsideNames(File);
            if (aside.Count > 0)
            {
                Assert.True(aside.Count == 1, label);
                Assert.True(bytes.AsSpan().SequenceEqual(System.IO.File.ReadAllBytes(PathOf(aside[0]))), label);
                // Damage means full defaults: no field that could still be read survives from a
                // file that was set aside.
                Assert.True(!state.On && state.BossWins == 0 && !state.Chosen, label);
            }
            // Whatever came in, what goes out loads back as the same state.
            Assert.True(state.Save(), label);
            var again = ChallengeState.Load();
            Assert.Equal((state.On, state.BossWins, state.Chosen, state.LastWinDay), (again.On, again.BossWins, again.Chosen, again.LastWinDay));
        }
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Theory]
    [MemberData(nameof(FileFuzz.Unreadable), MemberType = typeof(FileFuzz))]
    public void An_entry_that_cannot_be_read_is_never_replaced_and_the_challenge_stays_off(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        string path = PathOf(File);
        // Plant returns false where this kind of entry was not set up, and the test ends there.
        if (!FileFuzz.Plant(path, kind, "{\"on\":true}")) return;
        string before = Snapshot(path);
        var state = ChallengeState.Load();
        state.Choose(true);
        Assert.True(state.CannotSave);
        Assert.Equal(before, Snapshot(path));
        Assert.Empty(FileStore.AsideNames(File));
    }

    /// <summary>
    /// Describes the entry without reading its contents, as it may be unreadable: a folder by its
    /// files, a link by its target, the rest by attributes and mode.
    /// </summary>
    static string Snapshot(string path) =>
        Directory.Exists(path) ? "folder:" + string.Join(",", Directory.GetFiles(path))
        : new FileInfo(path).LinkTarget ?? new FileInfo(path).Attributes + ":" + new FileInfo(path).UnixFileMode;

    [Theory]
    [MemberData(nameof(FileFuzz.LinksToNothing), MemberType = typeof(FileFuzz))]
    public void A_link_to_nothing_gives_way_to_a_file_of_its_own(string kind)
    {
        if (!OperatingSystem.IsLinux()) return;
        string path = PathOf(File);
        FileFuzz.Plant(path, kind);
        var state = ChallengeState.Load();
        state.Choose(true);
        // A null LinkTarget shows that the path itself is no longer a link.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.True(ChallengeState.Load().On);
    }
}
