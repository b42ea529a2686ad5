namespace ZombieShawarma.Game;

using T = ChallengeTuning;

/// <summary>The rising challenge's level for a day: 0 (as designed) up to the calm days' end, then one more every
/// few days and one more for each boss win, up to the cap.</summary>
public static class ChallengeLevel
{
    public static int Of(int day, int bossWins)
    {
        if (day <= T.CalmUntilDay) return 0;
        int fromDays = (day - T.CalmUntilDay + T.DaysPerLevel - 1) / T.DaysPerLevel;
        int fromWins = T.LevelsPerBossWin * Math.Clamp(bossWins, 0, T.MaxLevel);
        return Math.Min(T.MaxLevel, fromDays + fromWins);
    }
}
