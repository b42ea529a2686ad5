namespace ZombieShawarma.Game;

/// <summary>A goal as a finished day keeps it: its id, target, reached value and whether it was met.</summary>
public readonly record struct GoalResult(string Id, int Target, int Value, bool Met)
{
    /// <summary>The stars of a day: one for each goal met.</summary>
    public static int Stars(IReadOnlyList<GoalResult> goals)
    {
        int n = 0;
        for (int i = 0; i < goals.Count; i++) if (goals[i].Met) n++;
        return n;
    }
}
