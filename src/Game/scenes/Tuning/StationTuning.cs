namespace ZombieShawarma.Game;

/// <summary>How the stations take damage. What each station does at each level is its own rule class
/// (kitchen/); which levels cost what is the store table (data/StoreTable.csv).</summary>
public static class StationTuning
{
    /// <summary>Seconds between pieces lost while an ingredient slot, the cutting board or the garlic tray
    /// burns (the grill has its own, <see cref="GrillTuning.BurstTime"/>).</summary>
    public const float BurstTime = 2.5f;
}
