/*
 * Builds the canvas over a customer in one pass and stores its parts in the fields of the
 * Zombie_Base it is given. Build makes the bubble panel first, has Group and Strip add the food
 * groups and the filling strip inside it, then hangs the meter from the same canvas root, outside
 * the panel. The food groups, the filling pictures, the anger mark and the canvas itself are left
 * inactive. Showing an order therefore takes two steps: activating the canvas and activating the
 * group that is wanted.
 */
namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>The order bubble over a customer: a world-space canvas with the speech bubble holding one icon
/// group per food kind, and the anger meter under it.</summary>
public static class OrderBubbleBuilder
{
    public static void Build(Transform customer, Zombie_Base zombie)
    {
        var canvas = UIFactory.WorldCanvas(customer, "UI_cavans", V.BubbleCanvas, V.BubbleOrder, V.BubblePixel);
        canvas.transform.localPosition = V.BubblePoint;
        var root = canvas.transform;

        var panel = UIFactory.Image(root, "need_panel", Anchor.Center, V.PanelPosition, V.PanelSize, V.BubbleTint, Sprite.Get("bubble"));
        panel.raycastTarget = false;
        zombie.need_panel = panel.gameObject;
        zombie.shawema_pool = Group(panel.transform, "shawema_pool");
        zombie.dashuan_pool = Group(panel.transform, "dashuan_pool");
        zombie.water_pool = Group(panel.transform, "water_pool");
        zombie.Summugu_pool = Group(panel.transform, "Summugu_pool");
        zombie.recipe_strip = Strip(panel.transform);

        // A corner radius of half the height rounds the ends fully; the fill gets the same
        // treatment from its own height.
        var frame = UIFactory.Image(root, "slider", Anchor.Center, V.MeterPosition, V.MeterSize, V.MeterFrame, null, V.MeterSize.Y / 2f);
        frame.raycastTarget = false;
        zombie.slider = frame.gameObject;
        var fill = UIFactory.Meter(frame.transform, "argue_slider", Anchor.Center, Vector2.Zero, V.MeterFillSize, V.MeterFill, fillAmount: 0f);
        fill.CornerRadius = V.MeterFillSize.Y / 2f;
        zombie.argue_slider = fill;
        var tint = fill.gameObject.AddComponent<AngerMeterTint>();
        tint.meter = fill;
        tint.calm = V.MeterCalm;
        tint.uneasy = V.MeterUneasy;
        tint.angry = V.MeterAngry;
        // Starts with the uneasy sign but hidden; tint holds the mark and both signs, so it has
        // what it needs to swap them.
        var mark = UIFactory.Image(frame.transform, "anger_mark", Anchor.Right, V.MeterMarkOffset, V.MeterMarkSize, Color.white, Sprite.Get(V.UneasySign));
        mark.preserveAspect = true;
        mark.raycastTarget = false;
        mark.gameObject.SetActive(false);
        tint.mark = mark;
        tint.uneasyFrom = V.MeterUneasyFrom;
        tint.angryFrom = V.MeterAngryFrom;
        tint.uneasySign = Sprite.Get(V.UneasySign);
        tint.angrySign = Sprite.Get(V.AngrySign);

        zombie.UI_cavans = canvas.gameObject;
        // Panel and meter frame are not switched off themselves, so activating the canvas alone
        // shows an empty bubble and a meter at zero.
        canvas.gameObject.SetActive(false);
    }

    static RecipeStrip Strip(Transform panel)
    {
        var row = UIFactory.Rect(panel, "recipe_strip", Anchor.Center, new Vector2(0f, OrderBubbleLayout.StripY), V.GroupSize);
        var strip = row.gameObject.AddComponent<RecipeStrip>();
        strip.sprites = V.FillingPictures;
        // Pictures are pooled up front, so an order can show at most MaxFillings of them. They all
        // start at the row's centre with no sprite, and need a place and a picture before being
        // activated.
        for (int i = 0; i < V.MaxFillings; i++)
        {
            var picture = UIFactory.Image(row.transform, "filling_" + i, Anchor.Center, Vector2.Zero, new Vector2(V.FillingSize, V.FillingSize),
                Color.white, null);
            picture.preserveAspect = true;
            picture.raycastTarget = false;
            picture.gameObject.SetActive(false);
            strip.pictures.Add(picture);
        }
        return strip;
    }

    static Transform Group(Transform panel, string name)
    {
        var group = UIFactory.Rect(panel, name, Anchor.Center, Vector2.Zero, V.GroupSize);
        group.gameObject.SetActive(false);
        return group.transform;
    }
}
