namespace ZombieShawarma.Game;

/// <summary>The shown icons of one order group, counted and stood side by side centred on the group.</summary>
public static class IconRow
{
    public static int Count(Transform group)
    {
        int icons = 0;
        for (int i = 0; i < group.childCount; i++)
            if (group.GetChild(i).gameObject.activeSelf) icons++;
        return icons;
    }

    public static void Lay(Transform group, float step)
    {
        int icons = Count(group), index = 0;
        for (int i = 0; i < group.childCount; i++)
        {
            var child = group.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            var icon = child.GetComponent<RectTransform>();
            if (icon is not null) icon.anchoredPosition = new Vector2((index - (icons - 1) / 2f) * step, 0f);
            index++;
        }
    }
}
