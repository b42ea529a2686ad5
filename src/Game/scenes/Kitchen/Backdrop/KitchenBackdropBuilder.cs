namespace ZombieShawarma.Game;

using V = KitchenBackdropLook;

/// <summary>The kitchen's drawn background: tiled wall, ingredient shelf, the street window on the right
/// where customers sit, and the steel counter over wooden cabinets along the bottom.</summary>
public static class KitchenBackdropBuilder
{
    /// <param name="hedgeOrder">Where the street's hedge sorts: the kitchen draws it between leaving and
    /// seated customers; the menus put it behind the scenery customers they stand at the window.</param>
    public static void Build(Transform parent, int hedgeOrder = V.HedgeOrder)
    {
        BuildWall(parent);
        BuildShelf(parent);
        BuildWindow(parent, hedgeOrder);
        BuildCounter(parent);
    }

    static void BuildWall(Transform parent)
    {
        var wall = new GameObject("Wall", parent).transform;
        SceneShapes.Box(wall, "Tiles", V.Left, V.CounterTop, V.Right, V.Top, V.Wall, V.WallOrder, V.WallLow);
        int row = 0;
        for (float y = V.CounterTop; y < V.Top; y += V.TileHeight, row++)
        {
            SceneShapes.Box(wall, "Grout", V.Left, y - V.GroutWidth / 2, V.Right, y + V.GroutWidth / 2, V.Grout, V.GroutOrder);
            float top = MathF.Min(y + V.TileHeight, V.Top);
            float start = V.Left + (row % 2 == 0 ? 0 : V.TileWidth / 2);
            for (float x = start; x < V.Right; x += V.TileWidth)
            {
                if (x > V.WindowLeft && x < V.WindowRight && y >= V.WindowBottom - V.TileHeight && top <= V.WindowTop + V.TileHeight)
                    continue; // hidden behind the window
                SceneShapes.Box(wall, "Grout", x - V.GroutWidth / 2, y, x + V.GroutWidth / 2, top, V.Grout, V.GroutOrder);
            }
        }
    }

    static void BuildShelf(Transform parent)
    {
        var shelf = new GameObject("Shelf", parent).transform;
        SceneShapes.Box(shelf, "Shadow", V.ShelfLeft + 0.1f, V.ShelfY - V.ShelfThickness - 0.08f, V.ShelfRight - 0.1f, V.ShelfY - V.ShelfThickness,
            V.ShelfShadow.WithAlpha(0.35f), V.ShelfOrder);
        SceneShapes.Box(shelf, "Plank", V.ShelfLeft, V.ShelfY - V.ShelfThickness, V.ShelfRight, V.ShelfY, V.Shelf, V.ShelfOrder, V.ShelfShadow,
            ShapeKind.RoundedRect, 0.04f);
    }

    static void BuildWindow(Transform parent, int hedgeOrder)
    {
        var window = new GameObject("Window", parent).transform;
        SceneShapes.Box(window, "Frame", V.WindowLeft - V.FrameWidth, V.WindowBottom - V.FrameWidth, V.WindowRight + V.FrameWidth,
            V.WindowTop + V.FrameWidth, V.Frame, V.WindowOrder, null, ShapeKind.RoundedRect, 0.08f);
        SceneShapes.Box(window, "Sky", V.WindowLeft, V.WindowBottom, V.WindowRight, V.WindowTop, V.Sky, V.StreetOrder, V.Horizon);
        // The wall right of the window is drawn again in front of the customers, so those walking in from
        // the street come out from behind the frame instead of over the wall.
        SceneShapes.Box(window, "Jamb", V.WindowRight, V.WindowBottom - V.FrameWidth, V.Right, V.WindowTop + V.FrameWidth, V.Wall,
            V.JambOrder, V.WallLow);
        SceneShapes.Box(window, "JambFrame", V.WindowRight, V.WindowBottom - V.FrameWidth, V.WindowRight + V.FrameWidth,
            V.WindowTop + V.FrameWidth, V.Frame, V.JambOrder);
        BuildHouses(window);
        SceneShapes.Box(window, "Pavement", V.WindowLeft, V.WindowBottom, V.WindowRight, V.WindowBottom + V.PavementHeight,
            V.Pavement, V.StreetOrder);
        // A hedge along the far side of the street. Customers who leave step back behind it and walk off
        // along it, instead of floating up over the houses; seated ones stand in front of it.
        var hedge = SceneShapes.Box(window, "Hedge", V.WindowLeft, V.HedgeBottom, V.WindowRight, V.HedgeTop, V.Hedge, hedgeOrder,
            V.HedgeLow, ShapeKind.RoundedRect, 0.12f);
        hedge.transform.localPosition += new Vector3(0f, 0f, V.HedgeDepth);
        float stripe = (V.WindowRight - V.WindowLeft) / V.AwningStripes;
        for (int i = 0; i < V.AwningStripes; i++)
        {
            float x = V.WindowLeft + i * stripe;
            SceneShapes.Box(window, "Awning", x, V.WindowTop - V.AwningHeight, x + stripe, V.WindowTop,
                i % 2 == 0 ? V.Awning : V.AwningStripe, V.StreetOrder);
        }
    }

    // A row of houses across the street, with lit windows, so the customers have somewhere to come from.
    static void BuildHouses(Transform window)
    {
        float x = V.WindowLeft + 0.15f;
        for (int i = 0; x < V.WindowRight - 0.5f; i++)
        {
            float width = 1.1f + (i % 3) * 0.35f;
            float height = 1.5f + ((i * 7) % 4) * 0.35f;
            float right = MathF.Min(x + width, V.WindowRight - 0.15f);
            SceneShapes.Box(window, "House", x, V.HouseBase, right, V.HouseBase + height, V.Houses[i % V.Houses.Length], V.StreetOrder);
            for (float wy = V.HouseBase + 0.35f; wy < V.HouseBase + height - 0.4f; wy += 0.55f)
                for (float wx = x + 0.22f; wx < right - 0.3f; wx += 0.45f)
                    SceneShapes.Box(window, "HouseWindow", wx, wy, wx + 0.22f, wy + 0.28f, V.HouseWindow, V.StreetOrder);
            x = right + 0.18f;
        }
    }

    static void BuildCounter(Transform parent)
    {
        var counter = new GameObject("Cabinets", parent).transform;
        SceneShapes.Box(counter, "Top", V.Left, V.CounterBottom, V.Right, V.CounterTop, V.Steel, V.CounterOrder, V.SteelLow);
        SceneShapes.Box(counter, "Lip", V.Left, V.CounterBottom - 0.06f, V.Right, V.CounterBottom, V.Lip, V.CounterOrder);
        SceneShapes.Box(counter, "Body", V.Left, V.Bottom, V.Right, V.CounterBottom - 0.06f, V.Cabinet, V.CounterOrder, V.CabinetLow);
        float width = (V.Right - V.Left - V.DoorGap) / V.Doors;
        float top = V.CounterBottom - 0.06f - V.DoorGap, bottom = V.Bottom + V.DoorGap;
        for (int i = 0; i < V.Doors; i++)
        {
            float left = V.Left + V.DoorGap + i * width, right = left + width - V.DoorGap;
            var door = SceneShapes.Box(counter, "Door", left, bottom, right, top, V.Door, V.DoorOrder, V.DoorLow, ShapeKind.RoundedRect, 0.06f);
            door.OutlineColor = V.DoorEdge;
            door.OutlineWidth = 0.04f;
            float knobX = i % 2 == 0 ? right - 0.25f : left + 0.25f;
            SceneShapes.Add(counter, "Knob", new Vector2(knobX, top - 0.35f), new Vector2(0.14f, 0.14f), V.Knob, V.KnobOrder, null, ShapeKind.Ellipse);
        }
    }
}
