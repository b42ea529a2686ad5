namespace ZombieShawarma.Game;

/// <summary>Where the kitchen's notices show and what they look like, in design pixels (2000 x 900). The
/// strip lies on the cabinet fronts under the counter: right of the planting menu, under the coins on the
/// counter, above the autoplay caption, so no notice covers the HUD, a customer or an order.</summary>
public static class NoticeLook
{
    public const int SortingOrder = 15; // above the HUD, under the pause and end panels

    public static readonly Rect Strip = new(840, 676, 1050, 150);

    // The hint card.
    public static readonly Rect Icon = new(858, 706, 90, 90);
    public static readonly Rect Line = new(962, 684, 680, 70);
    public static readonly Rect LineGloss = new(962, 752, 680, 60);
    public static readonly Rect Skip = new(1666, 696, 200, 76);
    public static readonly Rect Caption = new(1666, 776, 200, 30);
    public const float LineSize = 38f, GlossSize = 26f, CaptionSize = 22f;
    public static readonly Color CardColor = Color.Hex("#FFF6E8");
    public static readonly Color CardEdge = Color.Hex("#E99A2C");
    public static readonly Color SkipColor = Color.Hex("#A0704A");

    // The banner: the same strip, orange, big letters.
    public static readonly Color BannerColor = Color.Hex("#F59A2F");
    public static readonly Color BannerEdge = Color.Hex("#FFF1DC");
    public static readonly Color BannerInk = Color.Hex("#FFFFFF");
    public static readonly Rect BannerTitle = new(840, 686, 1050, 86);
    public static readonly Rect BannerGloss = new(840, 772, 1050, 44);
    public const float BannerTitleSize = 72f, BannerGlossSize = 32f;
    /// <summary>A banner pops in from this scale (not under reduced motion).</summary>
    public const float PopFrom = 0.6f, PopSeconds = 0.25f;

    // The recipe card: the dish, "=", then its parts; built around x = 0 and slid under its customer.
    public const float RecipeWidth = 640f, RecipeTop = 676f, RecipeHeight = 150f;
    public static readonly Rect RecipeTitle = new(-310, 680, 330, 40);
    public static readonly Rect RecipeGloss = new(20, 684, 290, 34);
    public const float RecipeTitleSize = 30f, RecipeGlossSize = 24f;
    public const float DishSize = 84f, PartSize = 64f, PartStep = 76f, PictureY = 776f;
    public const float DishX = -250f, EqualsX = -176f, FirstPartX = -110f;
    public const int MaxParts = 6;
    public const float StrikeSize = 58f;
    /// <summary>The card stays inside these design x (the strip's left and the screen's right).</summary>
    public const float RecipeMinX = 840f, RecipeMaxX = 1990f;
}
