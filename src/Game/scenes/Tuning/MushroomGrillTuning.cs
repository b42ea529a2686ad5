namespace ZombieShawarma.Game;

/// <summary>How the mushroom grill plays (its cooking times per level are the grill's own rule,
/// <see cref="Equipt_Sume_Cook.CookTime"/>).</summary>
public static class MushroomGrillTuning
{
    /// <summary>Mushrooms the grill keeps, one per place.</summary>
    public const int MaxCount = 3;

    /// <summary>The grill can burn and freeze like the other stations.</summary>
    public const bool CanFire = true, CanFrezon = true;
}
