namespace ZombieShawarma.Game;

/// <summary>Authoring helpers for the drawn parts of a scene: one shape per object.</summary>
public static class SceneShapes
{
    /// <summary>A shape centred at <paramref name="center"/> (local to the parent), filled flat or with a
    /// vertical gradient when <paramref name="bottom"/> is given.</summary>
    public static ShapeRenderer Add(Transform parent, string name, Vector2 center, Vector2 size, Color color,
        int sortingOrder, Color? bottom = null, ShapeKind shape = ShapeKind.Rect, float cornerRadius = 0.1f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(center.X, center.Y, 0);
        var s = go.AddComponent<ShapeRenderer>();
        s.Shape = shape;
        s.size = size;
        s.color = color;
        s.BottomColor = bottom;
        s.CornerRadius = cornerRadius;
        s.sortingOrder = sortingOrder;
        return s;
    }

    /// <summary>A shape given by its edges in local units (left, bottom, right, top).</summary>
    public static ShapeRenderer Box(Transform parent, string name, float left, float bottom, float right, float top,
        Color color, int sortingOrder, Color? bottomColor = null, ShapeKind shape = ShapeKind.Rect, float cornerRadius = 0.1f) =>
        Add(parent, name, new Vector2((left + right) / 2, (bottom + top) / 2), new Vector2(right - left, top - bottom),
            color, sortingOrder, bottomColor, shape, cornerRadius);

    public static SpriteRenderer Sprite(Transform parent, string name, string sprite, Vector2 position, float size, int sortingOrder)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(position.X, position.Y, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = ZombieShawarma.Engine.Sprite.Get(sprite);
        r.size = new Vector2(size, size);
        r.sortingOrder = sortingOrder;
        return r;
    }
}
