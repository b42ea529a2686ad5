namespace ZombieShawarma.Game;

/// <summary>How the zombie king looks and moves: its giant foot over the street window, the car it drives
/// into the kitchen, its head with the order bubble and the patience meter. World units; the street window
/// spans x 2.5..9.5 above the counter top at y -1.1.</summary>
public static class BossLook
{
    /// <summary>Where the foot hovers between actions, and how far above the view it waits off screen.</summary>
    public static readonly Vector3 FootHome = new(6.2f, 3.7f, 0.05f);
    public const float FootSize = 2.8f, FootOffscreen = 5.2f;
    /// <summary>How far a stomp brings the sole down, and how fast the foot follows the seat it serves.</summary>
    public const float StompDrop = 2.3f, FollowSpeed = 9f;
    public const float AppearTime = 1.1f, PutZombieTime = 1.0f, PutJumpTime = 1.3f, ExitTime = 0.9f, IdleCycle = 1.6f;
    public const float IdleSway = 0.08f;

    /// <summary>The car drives in along the counter from beyond the window's right edge and hits the table.</summary>
    public static readonly Vector3 CarStart = new(12.5f, -1.55f, -0.2f);
    public const float CarSize = 2.4f, CarHitX = -2.2f, PutCarTime = 2.4f;

    /// <summary>The head in the window, the order bubble to its left and the patience meter over the bubble.</summary>
    public static readonly Vector3 HeadPoint = new(7.9f, 1.0f, 0.05f);
    public const float HeadSize = 3.2f;
    public static readonly Vector2 HeadHitArea = new(7.2f, 4.2f);
    public static readonly Vector2 HeadHitOffset = new(-2.0f, 0.4f);
    public const float HeadAppearTime = 0.7f, HeadExitTime = 0.6f, AttackTime = 1.6f, AttackMoment = 0.8f;
    public const float HeadBob = 0.08f, AttackLean = 12f, AttackPuff = 1.15f;

    public static readonly Vector3 BubblePoint = new(-3.55f, 0.55f, 0f);
    public static readonly Vector2 BubbleCanvas = new(330f, 330f);
    public const float BubblePixel = 0.0082f;
    public static readonly Vector2 BubblePanel = new(316f, 300f);
    public static readonly Color BubbleTint = Color.Hex("#FFF1D6");
    public static readonly Vector2 GroupSize = new(260f, 56f);
    public static readonly Vector2 MeterPosition = new(0f, 168f);
    public static readonly Vector2 MeterSize = new(260f, 26f);
    public static readonly Vector2 MeterFillSize = new(250f, 16f);
    public static readonly Color MeterFrame = Color.Hex("#4A3B32");
    public static readonly Color MeterFill = Color.Hex("#B04BE0");
    public static readonly Color ServedTint = new(0.5f, 0.5f, 0.5f, 0.45f);

    /// <summary>The cold breath and the fire the head blows at the kitchen.</summary>
    public static readonly Vector3 BlastPoint = new(-1.9f, -0.4f, -0.1f);
    public const float BlastSize = 1.8f;

    /// <summary>The stage bar along the top of the boss day (design pixels, between the clock and the pause
    /// button) and the banner of a served head order, high enough to leave the diamonds and trophy in view.</summary>
    public static readonly Rect StagePill = new(1214, 10, 670, 70);
    public static readonly Rect StageIcon = new(1224, 14, 62, 62);
    public static readonly Rect StageCaption = new(1292, 10, 128, 44);
    public static readonly Rect StageCaptionGloss = new(1292, 52, 128, 26);
    public const float StageCaptionSize = 34f, StageCaptionGlossSize = 22f, StageNumberSize = 30f;
    public const float StageFirstX = 1426, StageY = 23, StageWidth = 142, StageHeight = 44, StageGap = 10;
    public static readonly Color StageCleared = MeterFill;
    public static readonly Color StageCurrent = Color.Hex("#E9C8F7");
    public static readonly Color StageWaiting = new(0.55f, 0.5f, 0.46f, 0.35f);
    public static readonly Color StageClearedInk = Color.white;
    public static readonly Color StageInk = Color.Hex("#5B3A1E");
    public const float StageCurrentEdge = 4f;

    // Over the customers and the counter, under the order bubbles and the coins.
    public const int FootOrder = 8, CarOrder = 13, HeadOrder = 1, BlastOrder = 14, BubbleOrder = 31;
}
