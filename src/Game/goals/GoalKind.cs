namespace ZombieShawarma.Game;

/// <summary>What a day's goal asks. Each kind has a stable id (see <see cref="GoalIds"/>) that the history and
/// the season report keep, so neither changes with the language.</summary>
public enum GoalKind
{
    /// <summary>Serve at least the target of customers.</summary>
    Serve,
    /// <summary>Collect at least the target of coins into the till.</summary>
    Collect,
    /// <summary>Let nobody leave angry.</summary>
    NoAngry,
    /// <summary>Let no thief get away with coins.</summary>
    NoRobbery,
    /// <summary>Serve the target of orders of three lines or more.</summary>
    BigOrder,
    /// <summary>Sell at least the target of side dishes (garlic, drinks, mushrooms).</summary>
    SideDishes,
    /// <summary>Finish the day without a roll burning on the grill.</summary>
    NoBurnt,
    /// <summary>Serve the target of customers in a row with nobody leaving angry between them.</summary>
    Streak,
    /// <summary>Boss day: beat the zombie king.</summary>
    BossWin,
    /// <summary>Boss day: no station still burning when the day closes.</summary>
    BossNoFire,
    /// <summary>Boss day: serve every customer the king sets down.</summary>
    BossSeated,
}
