namespace ZombieShawarma.Game;

/// <summary>How the raiders look: sizes, drawing orders, the thieves' start and the crack a basketball
/// leaves on the screen; how they play is <see cref="RaiderTuning"/>.</summary>
public static class RaiderLook
{
    /// <summary>The left end of the counter, nearer than the stations standing on it.</summary>
    public static readonly Vector3 ThiefStart = new(-9.3f, -1.25f, -1f);
    public const float ThiefSize = 1.3f;
    /// <summary>The picture stands on the counter top, its feet by the coins.</summary>
    public static readonly Vector3 ThiefLookPoint = new(0f, 0.45f, 0f);
    public static readonly Vector2 ThiefPressArea = new(1.1f, 1.25f);
    /// <summary>In front of the kitchen's stations and the customers, under the coins it swallows.</summary>
    public const int ThiefOrder = 8;
    public const float ThiefCycle = 0.42f, ThiefBob = 0.09f, ThiefSway = 6f;
    public const float ThiefSneakTime = 0.35f;

    public const float FlyThiefSize = 1.1f, FlyThiefSpin = 0.5f;
    public const int FlyThiefOrder = 13;

    /// <summary>The jump zombie perches with its spring in the bin.</summary>
    public const float JumpSize = 1.55f;
    public static readonly Vector3 JumpLookPoint = new(0f, 0.45f, 0f);
    public static readonly Vector2 JumpPressArea = new(1.3f, 1.5f);
    public const int JumpOrder = 8;
    public const float JumpFallHeight = 8f, JumpFallTime = 0.45f, JumpSquash = 0.84f;
    public const float JumpWaitCycle = 0.6f, JumpWaitBob = 0.08f;
    public const float JumpGrabTime = 0.25f, JumpLeapTime = 0.8f, JumpLeapHeight = 9f;

    public const float BallSize = 0.55f, BallStartScale = 0.8f, BallEndScale = 3.4f, BallPressRadius = 0.32f;
    /// <summary>The ball arcs from the thrower's hands towards the middle of the view.</summary>
    public static readonly Vector2 BallTravel = new(-2.6f, -0.6f);
    public const float BallArc = 1.2f, BallFadeTime = 0.35f;
    public const int BallOrder = 35;

    public const float CrackSize = 3.2f;
    public const int CrackOrder = 34;
    public static readonly Color CrackTint = new(1f, 1f, 1f, 0.95f);
}
