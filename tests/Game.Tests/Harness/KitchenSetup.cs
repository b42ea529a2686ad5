namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>The one way a test asks for a kitchen: which stations the save owns at which levels, the day,
/// the coins, boss mode and the seed; then either the real scene over that save, or the bare stations.
/// <code>
/// using var game = GameHarness.Kitchen().Owning(Equipment_Name.烤盘).Owning(Equipment_Name.圆饼, 2).OnDay(5).Open();
/// using var store = GameHarness.Kitchen().WithCoins(345).Open("Store");
/// using var stations = GameHarness.Kitchen().Bare();
/// </code>
/// Nothing asked, nothing written: the scene starts a new game on its own, as the program does.</summary>
public sealed class KitchenSetup
{
    readonly List<(Equipment_Name station, int level)> owned = new();

    public IReadOnlyList<(Equipment_Name station, int level)> Owned => owned;
    public int? Day { get; private set; }
    public int? Coins { get; private set; }
    public float? EffectsVolume { get; private set; }
    public bool Boss { get; private set; }
    public int Seed { get; private set; } = GameHarness.DefaultSeed;
    /// <summary>Boss wins of a run with the rising challenge on; null: the challenge is off.</summary>
    public int? ChallengeWins { get; private set; }

    /// <summary>Whether anything has to be in the save before the scene loads.</summary>
    public bool WritesSave => owned.Count > 0 || Day is not null || Coins is not null || EffectsVolume is not null || ChallengeWins is not null;

    /// <summary>The save owns the station at the level it plays at in the kitchen (0: not owned). Orvel, the
    /// pea slot, the dispenser and the board play one level above their store stage, so their lowest is 1.</summary>
    public KitchenSetup Owning(Equipment_Name station, int level = 1)
    {
        KitchenSave.StageOf(station, level);
        owned.RemoveAll(o => o.station == station);
        owned.Add((station, level));
        return this;
    }

    public KitchenSetup Owning(params (Equipment_Name station, int level)[] stations)
    {
        foreach (var (station, level) in stations) Owning(station, level);
        return this;
    }

    /// <summary>The saved day number; the day length stays what the save holds.</summary>
    public KitchenSetup OnDay(int day)
    {
        Day = day;
        return this;
    }

    public KitchenSetup WithCoins(int coins)
    {
        Coins = coins;
        return this;
    }

    /// <summary>The saved Sound volume.</summary>
    public KitchenSetup WithEffectsVolume(float volume)
    {
        EffectsVolume = volume;
        return this;
    }

    /// <summary>Starts as with the program's --boss.</summary>
    public KitchenSetup AsBoss()
    {
        Boss = true;
        return this;
    }

    /// <summary>The rising challenge on, with this many boss wins counted.</summary>
    public KitchenSetup Challenged(int bossWins = 0)
    {
        ChallengeWins = bossWins;
        return this;
    }

    /// <summary>Puts something into the data folder (given its path) before the game starts on it.</summary>
    public KitchenSetup Planting(Action<string> plant)
    {
        plants.Add(plant);
        return this;
    }

    readonly List<Action<string>> plants = new();
    public IReadOnlyList<Action<string>> Plants => plants;

    public KitchenSetup Seeded(int seed)
    {
        Seed = seed;
        return this;
    }

    /// <summary>The scene loaded over the prepared save, not yet stepped.</summary>
    public GameHarness Open(string scene = "game_play") => new(this, scene);

    /// <summary>The kitchen's stations with the managers they talk to, on a bare world; start their day with
    /// <see cref="StationFixture.Activate"/>. A bare world reads no save, so only the seed applies.</summary>
    public StationFixture Bare()
    {
        if (WritesSave || Boss)
            throw new InvalidOperationException("Bare stations read no save: pass the owned stations to Activate");
        return new StationFixture(this);
    }
}
