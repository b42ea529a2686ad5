namespace ZombieShawarma.Game;

/// <summary>How the rising challenge climbs and what each level of it does. The level is 0 (the game as
/// designed) up to <see cref="CalmUntilDay"/>, then rises one level every <see cref="DaysPerLevel"/> days and
/// one for each boss win, up to <see cref="MaxLevel"/>. Each lever is a share of its designed value per level.</summary>
public static class ChallengeTuning
{
    /// <summary>Up to this day even a challenge run plays the designed early game.</summary>
    public const int CalmUntilDay = 20;
    public const int DaysPerLevel = 4;
    public const int LevelsPerBossWin = 1;
    /// <summary>Where it stays fair: a practised person still serves most customers at this level.</summary>
    public const int MaxLevel = 12;

    /// <summary>Customers' patience lost per level, as a share of the designed patience.</summary>
    public const float PatienceLossPerLevel = 0.02f;
    /// <summary>The raider timer's waits shrink by this share per level.</summary>
    public const float RaiderWaitLossPerLevel = 0.04f;
    /// <summary>Weight the ball-throwing kind gains in the customer table per level.</summary>
    public const float BallThrowerWeightPerLevel = 2f;
    /// <summary>Order sizes: per level, weight moves from orders with no side dish to those with two and three.</summary>
    public const float NoSideWeightLossPerLevel = 2f, TwoSidesWeightPerLevel = 1f, ThreeSidesWeightPerLevel = 1f;

    /// <summary>Boss wins that count for the boss's own levers; more wins change it no further.</summary>
    public const int MaxBossWins = 4;
    /// <summary>Per win, the king's waits between its actions shrink by this share...</summary>
    public const float BossWaitLossPerWin = 0.1f;
    /// <summary>...it sets down this many more customers in each foot phase...</summary>
    public const int BossCustomersPerWin = 1;
    /// <summary>...and its head waits this share less for its order.</summary>
    public const float BossPatienceLossPerWin = 0.1f;
}
