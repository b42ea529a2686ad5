namespace ZombieShawarma.Game;

/// <summary>Places the order bubble's icon groups: the shown groups take the bubble's cells in turn
/// (shawarma first), and the icons of a group stand side by side, centred in their cell. Two groups share the
/// bubble side by side while each holds one icon, and one above the other once a group holds two. Every shown group
/// gets the same scale: as large as the bubble allows, never so large that icons cross the bubble's edge or
/// a neighbouring cell.</summary>
public static class OrderBubbleLayout
{
    /// <summary>The speech part of the bubble panel (above its tail), in canvas pixels from the panel's centre.</summary>
    public const float BodyHalfWidth = 96f, BodyBottom = -36f, BodyTop = 84f;
    /// <summary>Height of the body's middle: one or two shown groups sit on it.</summary>
    public const float MiddleY = (BodyTop + BodyBottom) / 2f;
    /// <summary>Cell centres for three or four groups: two rows of two. Two stacked groups use the rows' heights.</summary>
    public static readonly Vector2[] Cells = { new(-49f, 54f), new(49f, 54f), new(-49f, -6f), new(49f, -6f) };
    /// <summary>Room of one cell when the bubble is shared by several groups.</summary>
    public const float CellWidth = 94f, RowHeight = 58f;
    /// <summary>Distance between neighbouring icons of one group, before the group's scale.</summary>
    public const float IconStep = 52f;
    /// <summary>Fewer groups leave room: icons grow so a short order reads at a glance.</summary>
    public const float OneGroupScale = 1.7f, TwoGroupScale = 1.25f;

    public static void Arrange(Zombie_Base customer)
    {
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

    /// <summary>The common scale of the shown groups, given how many there are, the icons of the fullest and
    /// the drawn size of one icon.</summary>
    public static float Scale(int shown, int widest, float iconSize)
    {
        float span = iconSize + Math.Max(widest - 1, 0) * IconStep;
        if (shown <= 1) return Math.Min(OneGroupScale, 2f * BodyHalfWidth / span);
        if (shown == 2 && widest <= 1) return Math.Min(TwoGroupScale, CellWidth / span);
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
