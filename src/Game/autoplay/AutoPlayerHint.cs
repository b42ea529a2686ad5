namespace ZombieShawarma.Game;

/// <summary>The small line that says the autoplay player is at work, or how to bring it back, in the player's
/// language. Each scene puts it where it covers nothing the player reads or presses: in the kitchen, where the
/// autoplay player spends its time, the bottom right corner over the counter's drawers, clear of the HUD and the
/// planting menu; on the menu the wall above the window; in the store, whose cards fill the screen, one row in
/// the strip under them.</summary>
public static class AutoPlayerHint
{
    public const int SortOrder = 900;

    /// <summary>Where and how large the lines sit in a scene: their right edge and top, each line's room and text
    /// size (the words, then their gloss), side by side or stacked.</summary>
    public readonly record struct Place(float Right, float Top, float LineHeight, float GlossHeight, float TextSize, float GlossSize, bool Row);

    public static readonly Place Kitchen = new(1980, 828, 36, 30, 26, 22, Row: false);
    public static readonly Place Menu = new(1980, 10, 36, 30, 26, 22, Row: false);
    public static readonly Place Store = new(1970, 873, 27, 27, 22, 22, Row: true);

    public static Place For(string scene) => scene switch
    {
        SceneNames.Menu => Menu,
        SceneNames.Store => Store,
        _ => Kitchen,
    };

    public static readonly Color Ink = new(1f, 0.97f, 0.85f, 0.95f);
    /// <summary>Behind the words, so they read over the store's and the panels' light cards too.</summary>
    public static readonly Color Backing = new(0.16f, 0.09f, 0.04f, 0.6f);
    public const float BackingPadding = 12f, BackingRadius = 14f, RowGap = 24f;

    public static readonly (string zh, string en) Playing = ("自动游玩中：触摸或按任意键接手", "AUTOPLAY - touch or press a key to take over");
    public static readonly (string zh, string en) Paused = ("按 F8 继续自动游玩", "F8: autoplay");

    public static TextBacking Build(Transform parent)
    {
        var canvas = UIFactory.Canvas("AutoPlayerHint", SortOrder, parent);
        var area = new Rect(0, 0, 1, 1);
        var backing = UiKit.Panel(canvas.transform, "HintBacking", area, Backing, BackingRadius);
        var line = UiKit.Label(canvas.transform, "HintText", Playing.zh, area, Kitchen.TextSize, Ink, TextAlign.Right);
        var gloss = UiKit.Label(canvas.transform, "HintGloss", Playing.en, area, Kitchen.GlossSize, Ink, TextAlign.Right);
        line.raycastTarget = gloss.raycastTarget = false;
        UiKit.Gloss(line, gloss);
        var fit = canvas.gameObject.AddComponent<TextBacking>();
        (fit.backing, fit.lines, fit.padding, fit.gap) = (backing, new[] { line, gloss }, BackingPadding, RowGap);
        Put(fit, Kitchen);
        return fit;
    }

    public static void Put(TextBacking fit, Place place)
    {
        (fit.right, fit.top, fit.row) = (place.Right, place.Top, place.Row);
        fit.heights = new[] { place.LineHeight, place.GlossHeight };
        (fit.lines[0].fontSize, fit.lines[1].fontSize) = (place.TextSize, place.GlossSize);
        fit.Refit();
    }
}
