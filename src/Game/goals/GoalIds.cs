namespace ZombieShawarma.Game;

/// <summary>The stable id of each goal kind, as the history and the season report write it.</summary>
public static class GoalIds
{
    static readonly string[] ids =
    {
        "serve", "collect", "no_angry", "no_robbery", "big_order", "side_dishes", "no_burnt", "streak",
        "boss_win", "boss_no_fire", "boss_seated",
    };

    public static string Of(GoalKind kind) => ids[(int)kind];

    /// <summary>The kind of an id read back from a file; false for an id this game does not know.</summary>
    public static bool TryParse(string? id, out GoalKind kind)
    {
        int at = id is null ? -1 : Array.IndexOf(ids, id);
        kind = at < 0 ? default : (GoalKind)at;
        return at >= 0;
    }

    /// <summary>Kinds met by keeping something from happening: the value counts the slips, the target is 0.</summary>
    public static bool IsKeep(GoalKind kind) => kind is GoalKind.NoAngry or GoalKind.NoRobbery or GoalKind.NoBurnt or GoalKind.BossNoFire;
}
