namespace ZombieShawarma.Game;

/// <summary>Screen pixels to world points through the main camera, at depth 0, and the one hit test every
/// press uses: a circle of radius 0.1 on the layer "equip".</summary>
public static class TouchWorld
{
    public const float PressRadius = 0.1f;

    static readonly int EquipMask = Layers.GetMask("equip");

    public static Vector3 ScreenToWorld(Vector2 screen)
    {
        var cam = Camera.main;
        return cam is null ? new Vector3(screen.X, screen.Y, 0) : cam.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0));
    }

    public static Vector3 MouseWorld()
    {
        var m = Input.mousePosition;
        return ScreenToWorld(new Vector2(m.X, m.Y));
    }

    /// <summary>The touch receiver under a world point, or null.</summary>
    public static input_contol? HitControl(Vector3 world)
    {
        var hit = Physics2D.OverlapCircle(new Vector2(world.X, world.Y), PressRadius, EquipMask);
        if (hit is null) return null;
        return hit.GetComponent<input_contol>() ?? hit.GetComponentInParent<input_contol>();
    }
}
