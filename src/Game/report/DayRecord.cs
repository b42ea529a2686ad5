namespace ZombieShawarma.Game;

/// <summary>The day's coins against the best day ever (before today counted).</summary>
public readonly record struct DayRecord(int Coins, int BestCoins, int BestDay, bool IsNewBest);
