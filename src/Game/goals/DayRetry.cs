namespace ZombieShawarma.Game;

/// <summary>Playing a day again. The morning's save is kept in memory from the moment the kitchen is built;
/// "Retry day" writes it back through the save's owner in one write and opens the same day afresh, whose goals
/// come from the same draw. The history's line of the day is replaced when the retried day ends.</summary>
public sealed class DayRetry : Component
{
    /// <summary>The save as it was when the day began; null when there was none to keep.</summary>
    public string? Morning { get; private set; }

    protected override void Awake()
    {
        if (System_ArchiveData_StoreData.HasInstance) Morning = System_ArchiveData_StoreData.Instance!.Snapshot();
    }

    /// <summary>A day is worth playing again when a goal was missed, or when the boss was not beaten.</summary>
    public static bool Offered(IReadOnlyList<GoalResult> goals, bool bossDayLost)
    {
        if (bossDayLost) return true;
        for (int i = 0; i < goals.Count; i++) if (!goals[i].Met) return true;
        return false;
    }

    /// <summary>Back to this morning and into the kitchen again; false (staying on the panel) when the morning
    /// cannot be written back.</summary>
    public bool Retry()
    {
        if (Morning is null || !System_ArchiveData_StoreData.HasInstance || !System_ArchiveData_StoreData.Instance!.Restore(Morning)) return false;
        Game_Manager.Instance?.load_game_scene();
        return true;
    }
}
