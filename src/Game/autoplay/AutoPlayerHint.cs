namespace ZombieShawarma.Game;

/// <summary>The small line that says the autoplay player is at work, or how to bring it back, in the player's
/// language. It sits in one row in the strip along the bottom edge, right of the menu's tip: the store's cards,
/// the day's end panel, the achievements and the menu's cards all end above it, so in every scene it covers
/// nothing the player reads or presses (in the kitchen only the counter's drawers).</summary>
public static class AutoPlayerHint
{
    public const int SortOrder = 900;
    /// <summary>The row's right edge and top and its height, in design pixels.</summary>
    public const float Right = 1970, Top = 873, Height = 27;
    public const float TextSize = 22f, GlossSize = 22f;
    public static readonly Color Ink = new(1f, 0.97f, 0.85f, 0.95f);
    /// <summary>Behind the words, so they read over the store's and the panels' light cards too.</summary>
    public static readonly Color Backing = new(0.16f, 0.09f, 0.04f, 0.6f);
    /// <summary>The gap is small: the widths are estimated on the wide side, which adds to it.</summary>
    public const float BackingPadding = 12f, BackingRadius = 12f, Gap = 6f;

    public static readonly (string zh, string en) Playing = ("自动游玩中：触摸或按任意键接手", "AUTOPLAY - touch or press a key to take over");
    public static readonly (string zh, string en) Paused = ("按 F8 继续自动游玩", "F8: autoplay");

    public static (Text line, Text gloss) Build(Transform parent)
    {
        var canvas = UIFactory.Canvas("AutoPlayerHint", SortOrder, parent);
        var area = new Rect(Right - 1, Top, 1, Height);
        var backing = UiKit.Panel(canvas.transform, "HintBacking", area, Backing, BackingRadius);
        var line = UiKit.Label(canvas.transform, "HintText", Playing.zh, area, TextSize, Ink, TextAlign.Right);
        var gloss = UiKit.Label(canvas.transform, "HintGloss", Playing.en, area, GlossSize, Ink, TextAlign.Right);
        line.raycastTarget = gloss.raycastTarget = false;
        UiKit.Gloss(line, gloss);
        var fit = canvas.gameObject.AddComponent<TextBacking>();
        (fit.backing, fit.lines) = (backing, new[] { line, gloss });
        (fit.right, fit.top, fit.height, fit.padding, fit.gap) = (Right, Top, Height, BackingPadding, Gap);
        return (line, gloss);
    }
}
