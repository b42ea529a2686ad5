namespace ZombieShawarma.Game;

/// <summary>Lays out the boss head's order: one row per ordered kind (shawarma first), the icons of a row
/// side by side, the rows centred on the bubble. Kinds with no line are hidden.</summary>
public static class HeadOrderLayout
{
    /// <summary>Canvas pixels between rows and between neighbouring icons of a row.</summary>
    public const float RowStep = 64f, IconStep = 58f;
    /// <summary>Height of the bubble's middle, above its tail.</summary>
    public const float MiddleY = 14f;

    public static void Arrange(king_head_anim_trigger head)
    {
        int rows = 0;
        rows += Shown(head.shawema_pool);
        rows += Shown(head.dashuan_pool);
        rows += Shown(head.Summugu_pool);
        rows += Shown(head.water_pool);
        int row = 0;
        Place(head.shawema_pool, rows, ref row);
        Place(head.dashuan_pool, rows, ref row);
        Place(head.Summugu_pool, rows, ref row);
        Place(head.water_pool, rows, ref row);
    }

    /// <summary>Shows a group that holds icons and hides an empty one; 1 when shown.</summary>
    static int Shown(Transform? group)
    {
        if (group is null) return 0;
        bool any = IconRow.Count(group) > 0;
        group.gameObject.SetActive(any);
        return any ? 1 : 0;
    }

    static void Place(Transform? group, int rows, ref int row)
    {
        if (group is null || !group.gameObject.activeSelf) return;
        var rect = group.GetComponent<RectTransform>();
        if (rect is not null) rect.anchoredPosition = new Vector2(0f, MiddleY + ((rows - 1) / 2f - row) * RowStep);
        row++;
        IconRow.Lay(group, IconStep);
    }
}
