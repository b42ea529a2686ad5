namespace ZombieShawarma.Game;

/// <summary>Places the order bubble's icon groups: the shown groups take the bubble's cells in turn
/// (shawarma first), and the icons of a group stand side by side, centred in their cell.</summary>
public static class OrderBubbleLayout
{
    /// <summary>Cell centres in the bubble panel, in canvas pixels: two rows of two.</summary>
    public static readonly Vector2[] Cells = { new(-56f, 62f), new(56f, 62f), new(-56f, 4f), new(56f, 4f) };
    /// <summary>Height of the bubble's middle: one or two shown groups sit on it.</summary>
    public const float MiddleY = 34f;
    /// <summary>A single shown group sits in the middle of the bubble.</summary>
    public static readonly Vector2 SingleCell = new(0f, MiddleY);
    /// <summary>Distance between neighbouring icons of one group.</summary>
    public const float IconStep = 50f;
    /// <summary>Fewer groups leave room: icons grow so a short order reads at a glance.</summary>
    public const float OneGroupScale = 1.7f, TwoGroupScale = 1.25f;

    public static void Arrange(Zombie_Base customer)
    {
        int shown = Count_shown(customer);
        int cell = 0;
        Place(customer.shawema_pool, shown, ref cell);
        Place(customer.dashuan_pool, shown, ref cell);
        Place(customer.water_pool, shown, ref cell);
        Place(customer.Summugu_pool, shown, ref cell);
    }

    static Vector2 Cell(int shown, int cell)
    {
        if (shown == 1) return SingleCell;
        var place = Cells[Math.Min(cell, Cells.Length - 1)];
        return shown == 2 ? new Vector2(place.X, MiddleY) : place;
    }

    static int Count_shown(Zombie_Base c) =>
        Shown(c.shawema_pool) + Shown(c.dashuan_pool) + Shown(c.water_pool) + Shown(c.Summugu_pool);

    static int Shown(Transform? group) => group is not null && group.gameObject.activeSelf ? 1 : 0;

    static void Place(Transform? group, int shown, ref int cell)
    {
        if (group is null || !group.gameObject.activeSelf) return;
        var rect = group.GetComponent<RectTransform>();
        if (rect is not null) rect.anchoredPosition = Cell(shown, cell);
        float scale = shown == 1 ? OneGroupScale : shown == 2 ? TwoGroupScale : 1f;
        group.localScale = new Vector3(scale, scale, 1f);
        cell++;

        int icons = 0;
        for (int i = 0; i < group.childCount; i++)
            if (group.GetChild(i).gameObject.activeSelf) icons++;
        int index = 0;
        for (int i = 0; i < group.childCount; i++)
        {
            var child = group.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            var icon = child.GetComponent<RectTransform>();
            if (icon is not null) icon.anchoredPosition = new Vector2((index - (icons - 1) / 2f) * IconStep, 0f);
            index++;
        }
    }
}
