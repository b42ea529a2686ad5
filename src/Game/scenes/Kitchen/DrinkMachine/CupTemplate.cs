namespace ZombieShawarma.Game;

using V = DrinkMachineLook;

/// <summary>The cup the spawner hands out for the drink machine (<c>water</c>): a glass, the cola and
/// coffee liquids under one mask, a sticker of each kind, and its touch bindings.</summary>
public static class CupTemplate
{
    public static readonly Template Water = new("water", Build);

    static GameObject Build(Transform? parent)
    {
        var go = new GameObject("water", parent) { layer = Layers.equip };
        var glass = SceneShapes.Add(go.transform, "Glass", Vector2.Zero, V.GlassSize, V.Glass, V.GlassOrder,
            shape: ShapeKind.RoundedRect, cornerRadius: V.GlassCorner);
        glass.OutlineColor = V.GlassEdge;
        glass.OutlineWidth = 0.025f;
        glass.transform.localPosition = glass.transform.localPosition with { Z = -0.02f };

        var cup = go.AddComponent<Wate_food>();
        var liquid = go.AddComponent<CupLiquid>();
        liquid.FullHeight = V.LiquidSize.Y;
        var cola = Liquid(go.transform, "coca_water", V.Cola, V.ColaDeep);
        var coffee = Liquid(go.transform, "coffe_water", V.Coffee, V.CoffeeDeep);
        liquid.Cola = cola;
        liquid.Coffee = coffee;
        cup.coca_water = cola.gameObject;
        cup.coffe_water = coffee.gameObject;

        // The mask sits at the full level; pouring slides it up from one liquid height below.
        var full = new GameObject("Full", go.transform);
        full.transform.localPosition = new Vector3(0f, V.LiquidBottom + V.LiquidSize.Y, -0.01f);
        var mask = new GameObject("fill_mask", full.transform);
        var surface = SceneShapes.Add(mask.transform, "Surface", Vector2.Zero, V.SurfaceSize, V.Foam, V.LiquidOrder, shape: ShapeKind.Ellipse);
        surface.color = V.Foam with { a = 0.7f };
        cup.fill_mask = mask;
        cup.water_value = -V.LiquidSize.Y;
        liquid.Mask = mask.transform;

        cup.coca_cup = Sticker(go.transform, "coca_cup", V.ColaSprite);
        cup.coffe_cup = Sticker(go.transform, "coffe_cup", V.CoffeeSprite);
        cup.audio_player = StationParts.Sounds(go, Equip_Water_match.ManualPourSound, Equip_Water_match.AutoPourSound);

        var box = go.AddComponent<BoxCollider2D>();
        box.size = V.CupPress;
        box.isTrigger = true;
        var control = go.AddComponent<input_contol>();
        control.isCube = true;
        control.trigger_rage = V.CupPress;
        var food = go.AddComponent<Food_Info>();
        food.type = food_type.饮料;
        food.inpute = control;
        food.water_obj = cup;

        // A full cup is dragged to a customer; let go, one who ordered that drink takes it, else it flies back.
        control.control_Drag.Add(food.Drag_moth);
        control.control_Up.Add(food.Find_Zombie);
        DragFeel.Item(go, control, food, go.transform, V.GlassSize.X, V.GlassOrder);
        // Full: a squash, so the player looks round to serve it (the machine's "fill" is its chime).
        DragFeel.Beat(go, go.transform, null, () => cup.Progress >= 1f);
        return go;
    }

    static ShapeRenderer Liquid(Transform cup, string name, Color top, Color bottom)
    {
        var liquid = SceneShapes.Add(cup, name, new Vector2(0f, V.LiquidBottom), V.LiquidSize, top, V.LiquidOrder, bottom,
            ShapeKind.RoundedRect, 0.04f);
        liquid.pivot = new Vector2(0.5f, 0f);
        liquid.transform.localPosition = liquid.transform.localPosition with { Z = -0.01f };
        return liquid;
    }

    static SpriteRenderer Sticker(Transform cup, string name, string sprite)
    {
        var sticker = SceneShapes.Sprite(cup, name, sprite, V.StickerPoint, V.StickerSize, V.StickerOrder);
        sticker.transform.localPosition = sticker.transform.localPosition with { Z = -0.03f };
        return sticker;
    }
}
