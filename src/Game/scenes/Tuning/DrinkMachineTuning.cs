namespace ZombieShawarma.Game;

/// <summary>How the drink machine plays (level 2 pours at its own fixed pace,
/// <see cref="Equip_Water_match.AutoFillTime"/>).</summary>
public static class DrinkMachineTuning
{
    /// <summary>The hand-poured machine: a cup fills in the square of this, 2.25 s of holding.</summary>
    public const float FillTime = 1.5f;

    /// <summary>The machine can burn and freeze like the other stations.</summary>
    public const bool CanFire = true, CanFrezon = true;
}
