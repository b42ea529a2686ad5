namespace ZombieShawarma.Game;

/// <summary>Places the order bubble's contents. Along the bottom of the speech body runs the recipe strip
/// (the day's fillings as pictures: up to three in one row, four or five in two rows, so each reads); above it the shown icon groups take the bubble's
/// cells in turn (shawarma first), and the icons of a group stand side by side, centred in their cell. Two
/// groups share the space side by side while each holds one icon, and one above the other once a group holds
/// two. Every shown group gets the same scale: as large as the space allows, never so large that icons cross
/// the body's edge, the strip or a neighbouring cell.</summary>
public static class OrderBubbleLayout
{
    /// <summary>The speech part of the bubble panel (above its tail), in canvas pixels from the panel's centre.</summary>
    public const float BodyHalfWidth = 100f, BodyBottom = -60f, BodyTop = 140f;
    /// <summary>The recipe strip: the most pictures in one row, the distance between neighbours in a row and
    /// between the two rows, and the strip's centre height (two rows stand either side of it).</summary>
    public const int StripRowMost = 3;
    public const float StripStep = 50f, StripRowStep = 47f;
    public const float StripY = BodyBottom + 2f + CustomerLook.FillingSize / 2f + StripRowStep / 2f;
    /// <summary>A single row leaves the strip's height to spare: its pictures grow, inside the strip's band.</summary>
    public const float StripMaxScale = 1.15f;
    /// <summary>Where the icon groups' space begins, just over the strip's upper row.</summary>
    public const float GroupsBottom = StripY + StripRowStep / 2f + CustomerLook.FillingSize / 2f + 4f;
    /// <summary>Height of the groups' space's middle: one or two shown groups sit on it.</summary>
    public const float MiddleY = (BodyTop + GroupsBottom) / 2f;
    /// <summary>Room of one cell when the bubble is shared by several groups.</summary>
    public const float CellWidth = 97f, RowHeight = 50f;
    /// <summary>Cell centres for three or four groups: two rows of two. Two stacked groups use the rows' heights.</summary>
    public static readonly Vector2[] Cells =
    {
        new(-CellWidth / 2f - 3f, MiddleY + RowHeight / 2f), new(CellWidth / 2f + 3f, MiddleY + RowHeight / 2f),
        new(-CellWidth / 2f - 3f, MiddleY - RowHeight / 2f), new(CellWidth / 2f + 3f, MiddleY - RowHeight / 2f),
    };
    /// <summary>Distance between neighbouring icons of one group, before the group's scale: an icon's box, so
    /// a leave-out mark kept in its box never reaches the next icon.</summary>
    public const float IconStep = 54f;
    /// <summary>Fewer groups leave room: icons grow so a short order reads at a glance.</summary>
    public const float OneGroupScale = 1.7f, TwoGroupScale = 1.25f;

    public static void Arrange(Zombie_Base customer)
    {
        if (customer.recipe_strip is { } strip)
        {
            float s = StripScale(strip.Show());
            strip.transform.localScale = new Vector3(s, s, 1f);
        }
        int shown = 0, widest = 0;
        Count(customer.shawema_pool, ref shown, ref widest);
        Count(customer.dashuan_pool, ref shown, ref widest);
        Count(customer.water_pool, ref shown, ref widest);
        Count(customer.Summugu_pool, ref shown, ref widest);
        float scale = Scale(shown, widest, customer.order_icon_size);
        int cell = 0;
        Place(customer.shawema_pool, shown, widest, scale, ref cell);
        Place(customer.dashuan_pool, shown, widest, scale, ref cell);
        Place(customer.water_pool, shown, widest, scale, ref cell);
        Place(customer.Summugu_pool, shown, widest, scale, ref cell);
    }

    /// <summary>The strip's scale for this many pictures: a single row grows up to <see cref="StripMaxScale"/>
    /// within the body's width; two rows keep the pictures' own size.</summary>
    public static float StripScale(int pictures) =>
        pictures > StripRowMost ? 1f : pictures <= 0 ? 1f : Math.Min(StripMaxScale, 2f * BodyHalfWidth / (pictures * StripStep));

    /// <summary>Where the strip's picture <paramref name="index"/> of <paramref name="count"/> stands, from the
    /// strip's centre and before its scale: one row, or the first half (rounded up) over the rest.</summary>
    public static Vector2 StripSpot(int index, int count)
    {
        if (count <= StripRowMost) return new Vector2((index - (count - 1) / 2f) * StripStep, 0f);
        int upper = (count + 1) / 2;
        bool top = index < upper;
        int inRow = top ? upper : count - upper, at = top ? index : index - upper;
        return new Vector2((at - (inRow - 1) / 2f) * StripStep, (top ? 0.5f : -0.5f) * StripRowStep);
    }

    /// <summary>The common scale of the shown groups, given how many there are, the icons of the fullest and
    /// the drawn size of one icon.</summary>
    public static float Scale(int shown, int widest, float iconSize)
    {
        float span = iconSize + Math.Max(widest - 1, 0) * IconStep;
        float room = BodyTop - GroupsBottom;
        if (shown <= 1) return Math.Min(Math.Min(OneGroupScale, room / iconSize), 2f * BodyHalfWidth / span);
        if (shown == 2 && widest <= 1) return Math.Min(Math.Min(TwoGroupScale, room / iconSize), CellWidth / span);
        if (shown == 2) return Math.Min(Math.Min(TwoGroupScale, RowHeight / iconSize), 2f * BodyHalfWidth / span);
        return Math.Min(Math.Min(1f, RowHeight / iconSize), CellWidth / span);
    }

    /// <summary>Centre of the given cell when <paramref name="shown"/> groups share the bubble and the fullest
    /// holds <paramref name="widest"/> icons.</summary>
    public static Vector2 Cell(int shown, int widest, int cell)
    {
        if (shown == 1) return new Vector2(0f, MiddleY);
        var place = Cells[Math.Min(cell, Cells.Length - 1)];
        if (shown > 2) return place;
        return widest <= 1 ? new Vector2(place.X, MiddleY) : new Vector2(0f, Cells[cell == 0 ? 0 : 2].Y);
    }

    static void Count(Transform? group, ref int shown, ref int widest)
    {
        if (group is null || !group.gameObject.activeSelf) return;
        shown++;
        widest = Math.Max(widest, IconRow.Count(group));
    }

    static void Place(Transform? group, int shown, int widest, float scale, ref int cell)
    {
        if (group is null || !group.gameObject.activeSelf) return;
        var rect = group.GetComponent<RectTransform>();
        if (rect is not null) rect.anchoredPosition = Cell(shown, widest, cell);
        group.localScale = new Vector3(scale, scale, 1f);
        cell++;
        IconRow.Lay(group, IconStep);
    }
}
