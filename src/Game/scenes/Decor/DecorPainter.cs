/*
 * Turns the styles worn in a DecorBook into changes on an already built kitchen. Paint takes wall,
 * counter, window and doors in turn, looks each worn id up in DecorLook and hands the entry to
 * that part's painter; Hat does the same for Orvel's body and is called apart. Shapes are found by
 * child name, so the names used here must match those the backdrop builder gives. Nothing here
 * undoes a style: DecorBackdrop clears the children and builds afresh before painting again.
 */
namespace ZombieShawarma.Game;

using B = KitchenBackdropLook;
using V = DecorLook;

/// <summary>Dresses the drawn kitchen in the worn decor styles: it recolours the backdrop's own shapes (wall,
/// counter, window) and adds the pictures a style brings (a checker, plates, snow, a hat on Orvel). It runs
/// after the builders and touches nothing that plays.</summary>
public static class DecorPainter
{
    /// <summary>Paints a backdrop built by <see cref="KitchenBackdropBuilder"/>.</summary>
    public static void Paint(Transform backdrop, DecorBook book)
    {
        // Worn gives null for a bare slot and the lookup fails for an id without a look; either
        // way the part keeps its built colours.
        if (book.Worn(DecorSlot.Wall) is { } wall && V.Walls.TryGetValue(wall.Id, out var w)) PaintWall(backdrop, w);
        if (book.Worn(DecorSlot.Counter) is { } counter && V.Counters.TryGetValue(counter.Id, out var c)) PaintCounter(backdrop, c);
        if (book.Worn(DecorSlot.Window) is { } window && V.Streets.TryGetValue(window.Id, out var s)) PaintStreet(backdrop, s);
        if (book.Worn(DecorSlot.Doors) is { } doors && V.Cabinets.TryGetValue(doors.Id, out var d)) PaintDoors(backdrop, d);
    }

    /// <summary>Puts the worn hat on Orvel's body (it moves with his gestures).</summary>
    public static void Hat(Transform? orvelBody, DecorBook book)
    {
        if (orvelBody is null || book.Worn(DecorSlot.Hat) is not { } hat || !V.Hats.TryGetValue(hat.Id, out var h)) return;
        // One step above the body's own order, so the hat is drawn over it; without a sprite
        // renderer the assistant's usual order stands in.
        int order = orvelBody.GetComponent<SpriteRenderer>() is { } body ? body.sortingOrder + V.HatOrderAbove : StationLayout.AssistantOrder + V.HatOrderAbove;
        var sprite = SceneShapes.Sprite(orvelBody, "DecorHat", h.Sprite, h.Offset, h.Size, order);
        sprite.transform.localRotation = h.Tilt;
    }

    static void PaintWall(Transform backdrop, V.Wall w)
    {
        var wall = backdrop.Find("Wall");
        if (wall is null) return;
        Recolour(wall, "Tiles", w.Tile, w.TileLow);
        Recolour(wall, "Grout", w.Grout, null);
        // The window's jamb takes the tile colours too, or it would keep the old wall's look.
        if (backdrop.Find("Window")?.Find("Jamb") is { } jamb) Set(jamb, w.Tile, w.TileLow);
        if (w.Checker is { } dark) Checker(wall, dark);
    }

    // Every other tile dark, stepping round the window as the grout does.
    static void Checker(Transform wall, Color dark)
    {
        int row = 0;
        for (float y = B.CounterTop; y < B.Top; y += B.TileHeight, row++)
        {
            float top = MathF.Min(y + B.TileHeight, B.Top);
            // Rows start one tile left of the wall, and odd rows half a tile further right, so the
            // bricks are staggered. In an odd row column 0 is cut at the wall's edge to half a
            // tile.
            float start = B.Left + (row % 2 == 0 ? 0 : B.TileWidth / 2) - B.TileWidth;
            int column = 0;
            for (float x = start; x < B.Right; x += B.TileWidth, column++)
            {
                // In even rows this also drops column 0, which lies wholly outside the wall.
                if ((column + row) % 2 == 0) continue;
                float left = MathF.Max(x, B.Left), right = MathF.Min(x + B.TileWidth, B.Right);
                // A tile that reaches into the framed window's width and rises above the frame's
                // lower edge is left out whole, not trimmed.
                if (right > B.WindowLeft - B.FrameWidth && left < B.WindowRight + B.FrameWidth && top > B.WindowBottom - B.FrameWidth) continue;
                SceneShapes.Box(wall, "Checker", left, y, right, top, dark, B.WallOrder);
            }
        }
    }

    static void PaintCounter(Transform backdrop, V.Counter c)
    {
        var cabinets = backdrop.Find("Cabinets");
        if (cabinets is null) return;
        Recolour(cabinets, "Top", c.Top, c.TopLow);
        Recolour(cabinets, "Lip", c.Lip, null);
        Recolour(cabinets, "Body", c.Body, c.BodyLow);
        foreach (var door in Named(cabinets, "Door"))
        {
            Set(door, c.Door, c.DoorLow);
            // Unlike Set, this requires a ShapeRenderer on each door and throws without one.
            door.GetComponent<ShapeRenderer>()!.OutlineColor = c.DoorEdge;
        }
    }

    static void PaintStreet(Transform backdrop, V.Street s)
    {
        var window = backdrop.Find("Window");
        if (window is null) return;
        Recolour(window, "Sky", s.Sky, s.Horizon);
        Recolour(window, "HouseWindow", s.HouseWindow, null);
        Recolour(window, "Pavement", s.Pavement, null);
        Recolour(window, "Hedge", s.Hedge, s.HedgeLow);
        // Separate counters, so houses and awning stripes each follow their own sequence however
        // the children are mixed.
        int house = 0, stripe = 0;
        foreach (var child in Children(window))
        {
            if (child.name == "House") Set(child, s.Houses[house++ % s.Houses.Length], null);
            else if (child.name == "Awning") Set(child, stripe++ % 2 == 0 ? s.Awning : s.AwningStripe, null);
        }
        if (!s.Snow) return;
        // Flakes scattered over the street in a fixed pattern (no random draw: the rules own those).
        for (int i = 0; i < V.SnowFlakes; i++)
        {
            // The remainder by 1 keeps a fraction from 0 up to 1, which spreads flakes between 0.3
            // inside the left edge and 0.3 inside the right. Flake 1 lands 0.618 of the way
            // across.
            float fx = B.WindowLeft + 0.3f + (i * 0.618034f % 1f) * (B.WindowRight - B.WindowLeft - 0.6f);
            // The same method upwards, from 0.8 above the window's bottom to 0.3 below the awning:
            // flake 1 gives 2.674, so 0.674 of that height.
            float fy = B.WindowBottom + 0.8f + (i * 0.381966f * 7 % 1f) * (B.WindowTop - B.AwningHeight - B.WindowBottom - 1.1f);
            SceneShapes.Sprite(window, "Snow", "snowflake", new Vector2(fx, fy), V.SnowSize * (0.7f + (i % 3) * 0.2f), B.StreetOrder);
        }
    }

    static void PaintDoors(Transform backdrop, V.Doors d)
    {
        var cabinets = backdrop.Find("Cabinets");
        if (cabinets is null) return;
        foreach (var knob in Named(cabinets, "Knob"))
        {
            Set(knob, d.Knob, null);
            knob.GetComponent<ShapeRenderer>()!.size = new Vector2(d.KnobSize, d.KnobSize);
        }
        if (d.Plate is null) return;
        int i = 0;
        foreach (var door in Named(cabinets, "Door"))
        {
            var at = door.localPosition;
            // Plate numbers run 1, 2, 3, 4 and then 1 again for the fifth door.
            SceneShapes.Sprite(cabinets, "Plate", d.Plate + (i++ % V.Plates + 1), new Vector2(at.X, at.Y + V.PlateRise), V.PlateSize, V.PlateOrder);
        }
    }

    static void Recolour(Transform parent, string name, Color color, Color? low)
    {
        foreach (var t in Named(parent, name)) Set(t, color, low);
    }

    static void Set(Transform t, Color color, Color? low)
    {
        if (t.GetComponent<ShapeRenderer>() is not { } shape) return;
        shape.color = color;
        // A null low is assigned as well, so a bottom colour set by the builder does not linger
        // under the new one.
        shape.BottomColor = low;
    }

    /// <summary>
    /// Returns a separate list, so callers can add pictures under the same parent while looping.
    /// </summary>
    static List<Transform> Children(Transform parent)
    {
        var list = new List<Transform>(parent.childCount);
        for (int i = 0; i < parent.childCount; i++) list.Add(parent.GetChild(i));
        return list;
    }

    static List<Transform> Named(Transform parent, string name) => Children(parent).FindAll(t => t.name == name);
}
