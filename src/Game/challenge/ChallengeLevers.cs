namespace ZombieShawarma.Game;

using T = ChallengeTuning;

/// <summary>The authored inputs the kitchen's builders hand the rules, as the rising challenge sets them at a
/// level: the rules keep their algorithms, only the values they are given change. At level 0 (the challenge off,
/// or a calm day) every lever gives the designed value back unchanged.</summary>
public readonly record struct ChallengeLevers(bool On, int Level, int BossWins)
{
    /// <summary>The game as designed.</summary>
    public static readonly ChallengeLevers Off = new(false, 0, 0);

    /// <summary>The levers of a day under the folder's challenge state.</summary>
    public static ChallengeLevers ForDay(int day)
    {
        var state = ChallengeState.Current;
        return state.On ? new(true, ChallengeLevel.Of(day, state.BossWins), state.BossWins) : Off;
    }

    public float PatienceShare => 1f - T.PatienceLossPerLevel * Level;

    public CustomerTuning.Temper Temper(CustomerTuning.Temper designed) =>
        Level == 0 ? designed : designed with { PatienceSeconds = designed.PatienceSeconds * PatienceShare };

    /// <summary>The raider timer's range of waits.</summary>
    public Vector2 RaiderCooldown(Vector2 designed) => designed * (1f - T.RaiderWaitLossPerLevel * Level);

    /// <summary>Past the designed thief days the timer's thief draw keeps sending thieves.</summary>
    public int JumpInsteadOfThiefDay(int designed) => Level == 0 ? designed : int.MaxValue;

    /// <summary>The customer table with the ball-throwing kind weighted up.</summary>
    public Zombie_Sheet Sheet(Zombie_Sheet designed)
    {
        if (Level == 0) return designed;
        foreach (var row in designed.zombie_Datas)
            if (row.zomb_type == zombie_type.投篮) row.spawn_rate += T.BallThrowerWeightPerLevel * Level;
        return designed;
    }

    /// <summary>Weights of orders with 0, 1, 2 and 3 side kinds: bigger orders as the level rises.</summary>
    public (float one, float two, float three, float four) FoodRates(float one, float two, float three, float four) =>
        (one - T.NoSideWeightLossPerLevel * Level, two, three + T.TwoSidesWeightPerLevel * Level, four + T.ThreeSidesWeightPerLevel * Level);

    /// <summary>The boss wins its own levers count: none on a calm day.</summary>
    int Wins => Level == 0 ? 0 : Math.Clamp(BossWins, 0, T.MaxBossWins);

    /// <summary>The king's waits between actions: each win brings its attacks sooner.</summary>
    public float BossWait(float designed) => designed * (1f - T.BossWaitLossPerWin * Wins);

    /// <summary>Seconds the king's head waits for its order.</summary>
    public float BossPatience(float designed) => designed * (1f - T.BossPatienceLossPerWin * Wins);

    /// <summary>Customers the king sets down in one foot phase (and in its first batch).</summary>
    public int BossCustomers(int designed) => designed + T.BossCustomersPerWin * Wins;
}
