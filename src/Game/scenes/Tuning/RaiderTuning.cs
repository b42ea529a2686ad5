namespace ZombieShawarma.Game;

/// <summary>How the raiders play: how fast the coin thief walks and how far it reaches for coins, how many
/// presses beat each raider, how long a jump zombie waits before it grabs a slot, and how long a thrown
/// basketball flies before it hits the screen. How often raiders come is <see cref="CustomerTuning.RaiderCooldown"/>.</summary>
public static class RaiderTuning
{
    /// <summary>Units a second: the 19-unit walk from the counter's left end to the escape takes about 13 s,
    /// about 8 s of it before the thief reaches the coins under the window.</summary>
    public const float ThiefSpeed = 1.45f;
    /// <summary>The thief swallows coins in a circle just ahead of its feet.</summary>
    public static readonly Vector2 ThiefReachOffset = new(0.35f, -0.15f);
    public const float ThiefReach = 0.45f;
    public const int ThiefHealth = 4;

    public const int JumpHealth = 3;
    /// <summary>Seconds a jump zombie sits on the slot before it grabs everything in it.</summary>
    public const float JumpWait = 4f;
    /// <summary>Degrees either way of the knocked-off jump zombie's spin.</summary>
    public const float KnockSpin = 30f;

    /// <summary>Seconds from the throw until the ball hits the screen: the time there is to knock it down.</summary>
    public const float BallFlight = 1.6f;
}
