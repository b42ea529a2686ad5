namespace ZombieShawarma.Game;

/// <summary>The small line in the top corner that says the autoplay player is at work, or how to bring it back.</summary>
public static class AutoPlayerHint
{
    public const int SortOrder = 900;
    public static readonly Rect Area = new(20, 8, 760, 40);
    public const float TextSize = 26f;
    public static readonly Color Ink = new(1f, 0.97f, 0.85f, 0.85f);

    public static Text Build(Transform parent)
    {
        var canvas = UIFactory.Canvas("AutoPlayerHint", SortOrder, parent);
        var label = UiKit.Label(canvas.transform, "HintText", AutoPlayer.HintPlaying, Area, TextSize, Ink, TextAlign.Left);
        label.raycastTarget = false;
        return label;
    }
}
