namespace ZombieShawarma.Game;

/// <summary>Parts every raider template is made of: a picture, and a box press area whose presses go to
/// one action of the raider.</summary>
public static class RaiderParts
{
    public static SpriteRenderer Picture(Transform? parent, string name, string sprite, float size, int order)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Sprite.Get(sprite);
        renderer.size = new Vector2(size, size);
        renderer.sortingOrder = order;
        return renderer;
    }

    /// <summary>The box on <paramref name="area"/> takes the presses; the receiver on <paramref name="root"/> runs the action.</summary>
    public static void PressArea(GameObject root, GameObject area, Vector2 size, Action pressed)
    {
        var box = area.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = true;
        var input = root.AddComponent<input_contol>();
        input.isCube = true;
        input.trigger_rage = size;
        input.control_Down.Add(pressed);
    }
}
