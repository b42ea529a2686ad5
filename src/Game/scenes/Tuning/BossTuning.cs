namespace ZombieShawarma.Game;

/// <summary>How the zombie king plays. The waits between its stages are rules of
/// <see cref="zombie_king"/>; the boss day's length is <see cref="Zombie_Manager.BossDayLength"/>.</summary>
public static class BossTuning
{
    /// <summary>Customers the king sets down in one foot phase; the head comes once all of them have left.</summary>
    public const int MaxZombie = 6;
    /// <summary>How many of those come before the first jump zombies and car.</summary>
    public const int StageZombie = 3;
    /// <summary>Seconds the head waits for its order before it leaves (and, at the third order, ends the day).</summary>
    public const float ArgueTime = 80f;
}
