namespace ZombieShawarma.Game;

/// <summary>What each dish earns.</summary>
public static class OrderPrice
{
    public const int Garlic = 6, Drink = 4, Quillon = 4;
    /// <summary>Coins per filling of the day's full recipe.</summary>
    public const int PerFilling = 2;
    /// <summary>Extra for a roll toasted on the grill.</summary>
    public const int Toasted = 3;
    /// <summary>A leave-out line served with exactly the filling it asked to leave out pays this much more.</summary>
    public const float LeaveOutBonus = 1.2f;

    /// <summary>A shawarma: paid per filling of the full recipe, more when toasted; a matched leave-out pays
    /// the bonus on that (truncated), anything else loses the per-filling price for each missing filling.</summary>
    public static int Shawarma(int recipeSize, int missing, bool leaveOutMatched, bool toasted)
    {
        int basePrice = PerFilling * recipeSize + (toasted ? Toasted : 0);
        if (leaveOutMatched) return (int)(basePrice * LeaveOutBonus);
        return basePrice - PerFilling * missing;
    }
}
