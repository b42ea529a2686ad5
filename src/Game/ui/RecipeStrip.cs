namespace ZombieShawarma.Game;

/// <summary>The row of filling pictures along the bottom of an order bubble: one per filling the day's full
/// shawarma holds (sauce included when the chili shaker stands), so a player sees at a glance what a full
/// roll needs. A line's leave-out shows on its own shawarma icon.</summary>
public sealed class RecipeStrip : Component
{
    /// <summary>The pictures, left to right, all hidden until shown.</summary>
    public List<Image> pictures = new();
    /// <summary>Sprite names indexed by <see cref="creat_Item"/> value.</summary>
    public string[] sprites = Array.Empty<string>();

    /// <summary>Shows today's recipe, laid out on the strip as <see cref="OrderBubbleLayout.StripSpot"/> says; returns how many pictures show.</summary>
    public int Show()
    {
        var recipe = Shawema_Manager.HasInstance ? Shawema_Manager.Instance!.max_fill_item : null;
        int shown = 0;
        if (recipe is not null)
            for (int i = 0; i < recipe.Count && shown < pictures.Count; i++)
            {
                int kind = (int)recipe[i];
                if (kind >= sprites.Length) continue;
                pictures[shown].sprite = Sprite.Get(sprites[kind]);
                shown++;
            }
        for (int i = 0; i < pictures.Count; i++)
        {
            pictures[i].gameObject.SetActive(i < shown);
            var rect = pictures[i].GetComponent<RectTransform>();
            if (rect is not null) rect.anchoredPosition = OrderBubbleLayout.StripSpot(i, shown);
        }
        return shown;
    }
}
