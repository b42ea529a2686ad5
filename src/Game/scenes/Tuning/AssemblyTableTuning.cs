namespace ZombieShawarma.Game;

/// <summary>How the assembly table plays.</summary>
public static class AssemblyTableTuning
{
    /// <summary>Shawarmas in the making at once.</summary>
    public const int MaxCreateShawema = 1;
    /// <summary>Places on the table stack, where rolls rest when there is no grill (or when set aside from it).</summary>
    public const int MaxCompliteShawema = 3;
}
