namespace ZombieShawarma.Game;

/// <summary>Where the kitchen's notices show and what they look like, in design pixels (2000 x 900). The
/// strip lies on the cabinet fronts under the counter: over the planting menu's cards, under the coins on
/// the counter, so no notice covers the HUD, a customer or an order.</summary>
public static class NoticeLook
{
    public const int SortingOrder = 15; // above the HUD, under the pause and end panels

    /// <summary>Between the counter's edge and the planting menu's cards (however many the menu holds).</summary>
    public static readonly Rect Strip = new(840, 642, 1050, 94);

    // The hint card.
    public static readonly Rect Icon = new(852, 654, 70, 70);
    public static readonly Rect Line = new(934, 644, 720, 50);
    public static readonly Rect LineGloss = new(934, 694, 720, 38);
    public static readonly Rect Skip = new(1694, 650, 180, 60);
    public static readonly Rect Caption = new(1694, 712, 180, 22);
    public const float LineSize = 34f, GlossSize = 23f, CaptionSize = 22f;
    public static readonly Color CardColor = Color.Hex("#FFF6E8");
    public static readonly Color CardEdge = Color.Hex("#E99A2C");
    public static readonly Color SkipColor = Color.Hex("#A0704A");

    // The banner: the same strip, orange, big letters.
    public static readonly Color BannerColor = Color.Hex("#F59A2F");
    public static readonly Color BannerEdge = Color.Hex("#FFF1DC");
    public static readonly Color BannerInk = Color.Hex("#FFFFFF");
    public static readonly Rect BannerTitle = new(840, 644, 1050, 60);
    public static readonly Rect BannerGloss = new(840, 702, 1050, 32);
    public const float BannerTitleSize = 52f, BannerGlossSize = 24f;
    /// <summary>A banner pops in from this scale (not under reduced motion).</summary>
    public const float PopFrom = 0.6f, PopSeconds = 0.25f;

    // The recipe card: its title over the dish, "=", then its parts; built around x = 0 and slid under its customer.
    public const float RecipeWidth = 640f, RecipeTop = 642f, RecipeHeight = 94f;
    public static readonly Rect RecipeTitle = new(-310, 644, 330, 30);
    public static readonly Rect RecipeGloss = new(20, 646, 290, 26);
    public const float RecipeTitleSize = 24f, RecipeGlossSize = 22f;
    public const float DishSize = 58f, PartSize = 52f, PartStep = 62f, PictureY = 706f;
    public const float DishX = -262f, EqualsX = -200f, FirstPartX = -140f;
    public const int MaxParts = 6;
    public const float StrikeSize = 48f;
    /// <summary>The card stays inside these design x (the strip's left and the screen's right).</summary>
    public const float RecipeMinX = 840f, RecipeMaxX = 1990f;
}
