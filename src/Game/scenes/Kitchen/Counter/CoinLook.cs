namespace ZombieShawarma.Game;

/// <summary>Authored values of coins and diamonds.</summary>
public static class CoinLook
{
    /// <summary>A throw lasts 1 / speed seconds.</summary>
    public const float Speed = 1.6f;
    /// <summary>A customer throws from 1.3 above itself (y 1.5); this drop lands the coin on the counter top.</summary>
    public const float BottonValue = 2.95f;
    public const float XOffset = 0.7f;
    public const float Size = 0.42f;
    public const float PickRadius = 0.22f;
    /// <summary>Coins draw over the counter and the customers.</summary>
    public const int Order = 12;
    public const float SpinThrow = 0.3f, SpinFly = 0.18f;

    // The diamond: it grows at the middle of the view, then shrinks into the coin label.
    public static readonly Vector3 DiamondShowPoint = new(0f, 0.8f, -1f);
    public const float DiamondSize = 0.5f;
    public const int DiamondOrder = 40;

    public static readonly Vector3 TrophyPoint = new(0f, 0.6f, -1f);
    public const float TrophySize = 2.4f;
    /// <summary>The trophy rises from this far below its place, growing from this share of its size.</summary>
    public const float TrophyRiseTime = 0.8f, TrophyRiseDrop = 1.4f, TrophyRiseScale = 0.4f;
}
