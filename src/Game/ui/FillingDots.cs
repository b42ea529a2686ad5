namespace ZombieShawarma.Game;

/// <summary>A row of small coloured dots under a shawarma order icon: one per filling the day's full
/// shawarma holds (sauce included when the chili shaker stands), so a player sees what a full roll needs
/// and what it is worth. The filling a "without" line leaves out gets no dot.</summary>
public class FillingDots : Component
{
    /// <summary>The dots, left to right, all hidden until shown.</summary>
    public List<Image> dots = new();
    /// <summary>Dot colours indexed by <see cref="creat_Item"/> value.</summary>
    public Color[] colors = Array.Empty<Color>();
    public float step;
    public float y;

    /// <summary>No dots: the boss head takes any shawarma for a shawarma line.</summary>
    public void Hide()
    {
        for (int i = 0; i < dots.Count; i++) dots[i].gameObject.SetActive(false);
    }

    public void Show(creat_Item leftOut)
    {
        var recipe = Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.max_fill_item : null;
        int shown = 0;
        if (recipe is not null)
            for (int i = 0; i < recipe.Count && shown < dots.Count; i++)
            {
                if (recipe[i] == leftOut) continue;
                int kind = (int)recipe[i];
                dots[shown].color = kind < colors.Length ? colors[kind] : Color.white;
                shown++;
            }
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].gameObject.SetActive(i < shown);
            var rect = dots[i].GetComponent<RectTransform>();
            if (rect is not null) rect.anchoredPosition = new Vector2((i - (shown - 1) / 2f) * step, y);
        }
    }
}
