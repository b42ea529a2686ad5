namespace ZombieShawarma.Game;

/// <summary>Screen pixels to world points (and world points to design pixels) through the main camera, at
/// depth 0, and the one hit test every press uses: a circle of radius 0.1 on the layer "equip".</summary>
public static class TouchWorld
{
    public const float PressRadius = 0.1f;

    static readonly int EquipMask = Layers.GetMask("equip");

    public static Vector3 ScreenToWorld(Vector2 screen)
    {
        var cam = Camera.main;
        return cam is null ? new Vector3(screen.X, screen.Y, 0) : cam.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0));
    }

    /// <summary>A world point in design pixels of the screen canvas (origin top-left, y down), through the
    /// main camera; the point itself when there is no camera.</summary>
    public static Vector2 WorldToDesign(Vector3 world)
    {
        var cam = Camera.main;
        if (cam is null) return new Vector2(world.X, world.Y);
        var c = cam.transform.position;
        float perUnit = Screen.DesignHeight / (2f * cam.orthographicSize);
        return new Vector2(Screen.DesignWidth / 2f + (world.X - c.X) * perUnit, Screen.DesignHeight / 2f - (world.Y - c.Y) * perUnit);
    }

    /// <summary>The world point (depth 0) under a design pixel of the screen canvas: the inverse of <see cref="WorldToDesign"/>.</summary>
    public static Vector3 DesignToWorld(Vector2 design)
    {
        var cam = Camera.main;
        if (cam is null) return new Vector3(design.X, design.Y, 0f);
        var c = cam.transform.position;
        float perUnit = Screen.DesignHeight / (2f * cam.orthographicSize);
        return new Vector3(c.X + (design.X - Screen.DesignWidth / 2f) / perUnit, c.Y - (design.Y - Screen.DesignHeight / 2f) / perUnit, 0f);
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
