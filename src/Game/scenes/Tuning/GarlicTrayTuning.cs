namespace ZombieShawarma.Game;

/// <summary>How the garlic tray plays.</summary>
public static class GarlicTrayTuning
{
    /// <summary>Portions the tray holds, in two rows of three.</summary>
    public const int MaxCount = 6;

    /// <summary>The tray can burn and freeze like the other stations.</summary>
    public const bool CanFire = true, CanFrezon = true;
}
