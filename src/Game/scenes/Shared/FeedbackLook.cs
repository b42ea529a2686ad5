namespace ZombieShawarma.Game;

/// <summary>How dragging and success feel: the lift of an item in hand, the drop-target frame and the
/// refusal mark, the squash and chime of a success. World units and seconds.</summary>
public static class FeedbackLook
{
    // In hand: a tenth bigger, eased in over a blink; the shadow falls a little below and to the right.
    public const float LiftScale = 1.12f, LiftSeconds = 0.09f;
    public static readonly Vector2 ShadowOffset = new(0.06f, -0.2f);
    public const float ShadowAlpha = 0.3f, ShadowFlatten = 0.45f;
    public static readonly Color Shadow = new(0.15f, 0.08f, 0.03f, 0f);

    // Drop target: a warm frame over whoever would take the item, pulsing gently.
    public static readonly Color Frame = Color.Hex("#FFE066");
    public static readonly Color FrameEdge = Color.Hex("#FFB020");
    public const float FrameAlpha = 0.28f, FrameEdgeWidth = 0.06f, FrameCorner = 0.25f, FramePulse = 9f;
    public const int FrameOrder = 3;

    // Refused: the order bubble shakes and a red "x" shows over it for a moment.
    public const float RefusedSeconds = 0.7f, RefusedShake = 8f, RefusedSize = 0.5f;
    public const int RefusedOrder = 32;

    // Success: a short squash.
    public static readonly Vector3 Squash = new(0.16f, -0.12f, 0f);
    public const float SquashSeconds = 0.3f;
    public const int SquashVibrato = 3;
}
