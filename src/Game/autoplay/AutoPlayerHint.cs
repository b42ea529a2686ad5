namespace ZombieShawarma.Game;

/// <summary>The small line in the top corner that says the autoplay player is at work, or how to bring it back.</summary>
public static class AutoPlayerHint
{
    public const int SortOrder = 900;
    // Bottom right, clear of the HUD and the planting menu.
    public static readonly Rect Area = new(1220, 856, 760, 36);
    public const float TextSize = 26f;
    public static readonly Color Ink = new(1f, 0.97f, 0.85f, 0.85f);

    public static Text Build(Transform parent)
    {
        var canvas = UIFactory.Canvas("AutoPlayerHint", SortOrder, parent);
        var label = UiKit.Label(canvas.transform, "HintText", AutoPlayer.HintPlaying, Area, TextSize, Ink, TextAlign.Right);
        label.raycastTarget = false;
        return label;
    }
}
