/*
 * Builds the notice canvas and connects its two halves: NoticeBoard, which decides through its
 * Show delegate what is drawn, and NoticeView, which holds the parts to draw into. Build creates
 * three groups on the canvas, the card, the banner and the recipe, and fills the view's fields
 * from them. The first Draw comes only after every group is in place.
 */
namespace ZombieShawarma.Game;

using V = NoticeLook;

/// <summary>The notice board on its own canvas over the HUD: the hint card, the banner and the recipe card
/// in the notice strip, drawn by one <see cref="NoticeView"/>. Presses go through everything but the skip button.</summary>
public static class NoticeBoardBuilder
{
    public static NoticeBoard Build()
    {
        var canvas = UiKit.Canvas("Notices", V.SortingOrder).transform;
        var go = new GameObject(nameof(NoticeBoard), canvas);
        var view = go.AddComponent<NoticeView>();
        var board = go.AddComponent<NoticeBoard>();
        // The board reaches the view only through this delegate, so another way of drawing can be
        // put in here without touching the board.
        board.Show = view.Draw;

        var card = UiKit.Group(canvas, "NoticeCard");
        Board(card.transform, V.Strip, V.CardEdge, V.CardColor);
        view.icon = UiKit.Icon(card.transform, "Icon", "star", V.Icon);
        view.line = UiKit.Label(card.transform, "Line", "", V.Line, V.LineSize, PanelLook.Ink, TextAlign.Left);
        view.gloss = UiKit.Label(card.transform, "LineGloss", "", V.LineGloss, V.GlossSize, PanelLook.SoftInk, TextAlign.Left);
        UiKit.Gloss(view.line, view.gloss);
        view.skip = UiKit.Button(card.transform, "guide_skip", V.Skip, V.SkipColor, 20f, Nothing, GuideTexts.Skip, GuideTexts.SkipGloss, "icon_next");
        view.caption = UiKit.Label(card.transform, "Caption", "", V.Caption, V.CaptionSize, PanelLook.SoftInk);
        view.card = card;

        var banner = UiKit.Group(canvas, "NoticeBanner");
        Board(banner.transform, V.Strip, V.BannerEdge, V.BannerColor);
        // Ties the banner's scaling to the strip it is drawn in, so the pop set by popFrom and
        // popSeconds does not pull it towards the canvas corner.
        UiKit.ScaleAbout(banner, V.Strip);
        view.bannerTitle = UiKit.Label(banner.transform, "Title", "", V.BannerTitle, V.BannerTitleSize, V.BannerInk);
        view.bannerGloss = UiKit.Label(banner.transform, "Gloss", "", V.BannerGloss, V.BannerGlossSize, V.BannerInk);
        UiKit.Gloss(view.bannerTitle, view.bannerGloss);
        view.banner = banner;
        (view.popFrom, view.popSeconds) = (V.PopFrom, V.PopSeconds);

        BuildRecipe(canvas, view);
        // Draws the state with no notice. It has to stay last, since the view needs its card,
        // banner and recipe fields set.
        view.Draw(null);
        return board;
    }

    // The skip button's own action comes from the notice showing.
    static void Nothing() { }

    /// <summary>
    /// Draws the edge first, 5 wider on each side, and the fill over it, leaving a border: a 400 by
    /// 100 board at (0, 0) gets a 410 by 110 edge at (-5, -5).
    /// </summary>
    static void Board(Transform parent, Rect r, Color edge, Color fill)
    {
        UiKit.Panel(parent, "Edge", new Rect(r.x - 5, r.y - 5, r.width + 10, r.height + 10), edge, 28f);
        UiKit.Panel(parent, "Board", r, fill, 24f);
    }

    // Built around x = 0 of its group; the view slides the group under the customer.
    static void BuildRecipe(Transform canvas, NoticeView view)
    {
        var recipe = UiKit.Group(canvas, "RecipeCard");
        var t = recipe.transform;
        float half = V.RecipeWidth / 2f;
        // Running from -half to half makes the group's x the card's centre. The view gets the same
        // half as recipeHalfWidth, next to the limits for its x.
        Board(t, new Rect(-half, V.RecipeTop, V.RecipeWidth, V.RecipeHeight), V.CardEdge, V.CardColor);
        view.recipeTitle = UiKit.Label(t, "Title", "", V.RecipeTitle, V.RecipeTitleSize, PanelLook.Ink, TextAlign.Left);
        view.recipeGloss = UiKit.Label(t, "Gloss", "", V.RecipeGloss, V.RecipeGlossSize, PanelLook.SoftInk, TextAlign.Left);
        UiKit.Gloss(view.recipeTitle, view.recipeGloss);
        view.dish = UiKit.Icon(t, "Dish", "shawarma", Square(V.DishX, V.DishSize));
        view.equals = UiKit.Label(t, "Equals", "=", Square(V.EqualsX, V.PartSize), V.PartSize * 0.8f, PanelLook.Ink).gameObject;
        // A fixed set of MaxParts slots is made once, so a recipe has no picture slots beyond that
        // number.
        view.parts = new Image[V.MaxParts];
        view.strikes = new Image[V.MaxParts];
        for (int i = 0; i < V.MaxParts; i++)
        {
            float x = V.FirstPartX + i * V.PartStep;
            view.parts[i] = UiKit.Icon(t, "Part" + i, "pea", Square(x, V.PartSize));
            // Made after its part and centred on the same x, so the "no" mark lies over the
            // picture.
            view.strikes[i] = UiKit.Icon(t, "Strike" + i, "icon_no", Square(x, V.StrikeSize));
        }
        (view.recipeMinX, view.recipeMaxX, view.recipeHalfWidth) = (V.RecipeMinX, V.RecipeMaxX, half);
        view.recipe = recipe;
    }

    /// <summary>
    /// Centres each picture on the PictureY line whatever its size: centre 100 and size 60 give a
    /// left edge of 70 and a top 30 above the line.
    /// </summary>
    static Rect Square(float centreX, float size) => new(centreX - size / 2f, V.PictureY - size / 2f, size, size);
}
