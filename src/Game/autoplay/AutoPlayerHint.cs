namespace ZombieShawarma.Game;

/// <summary>The small line in the bottom right corner that says the autoplay player is at work, or how to bring
/// it back, in the player's language. The corner is clear of the HUD at the top and of the planting menu, and in
/// the kitchen, where the autoplay player spends its time, it covers nothing but the counter's drawers.</summary>
public static class AutoPlayerHint
{
    public const int SortOrder = 900;
    public static readonly Rect Area = new(1220, 828, 760, 36);
    public static readonly Rect GlossArea = new(1220, 862, 760, 30);
    public const float TextSize = 26f, GlossSize = 22f;
    public static readonly Color Ink = new(1f, 0.97f, 0.85f, 0.95f);
    /// <summary>Behind the words, so they read over the store's and the panels' light cards too.</summary>
    public static readonly Color Backing = new(0.16f, 0.09f, 0.04f, 0.6f);
    public const float BackingPadding = 12f, BackingRadius = 14f;

    public static readonly (string zh, string en) Playing = ("自动游玩中：触摸或按任意键接手", "AUTOPLAY - touch or press a key to take over");
    public static readonly (string zh, string en) Paused = ("按 F8 继续自动游玩", "F8: autoplay");

    public static (Text line, Text gloss) Build(Transform parent)
    {
        var canvas = UIFactory.Canvas("AutoPlayerHint", SortOrder, parent);
        var backing = UiKit.Panel(canvas.transform, "HintBacking", Area, Backing, BackingRadius);
        var line = UiKit.Label(canvas.transform, "HintText", Playing.zh, Area, TextSize, Ink, TextAlign.Right);
        var gloss = UiKit.Label(canvas.transform, "HintGloss", Playing.en, GlossArea, GlossSize, Ink, TextAlign.Right);
        line.raycastTarget = gloss.raycastTarget = false;
        UiKit.Gloss(line, gloss);
        var fit = canvas.gameObject.AddComponent<TextBacking>();
        fit.backing = backing;
        fit.lines = new[] { line, gloss };
        (fit.right, fit.top, fit.height, fit.padding) = (Area.xMax, Area.y, GlossArea.yMax - Area.y, BackingPadding);
        return (line, gloss);
    }
}
