namespace ZombieShawarma.Game;

using V = MushroomGrillLook;
using L = StationLayout;

/// <summary>The mushroom the spawner hands out for the grill (<c>sumer</c>): raw and grilled pictures, its
/// cooking, and its touch bindings.</summary>
public static class MushroomTemplate
{
    public static readonly Template Sumer = new("sumer", Build);

    static GameObject Build(Transform? parent)
    {
        var go = new GameObject("sumer", parent) { layer = Layers.equip };
        var look = new GameObject(MushroomAnimations.Look, go.transform);
        SceneShapes.Sprite(look.transform, "Raw", V.RawSprite, Vector2.Zero, V.MushroomSize, L.PieceOrder);
        var grilled = SceneShapes.Sprite(look.transform, "Grilled", V.GrilledSprite, Vector2.Zero, V.MushroomSize, L.PieceOrder);
        grilled.gameObject.SetActive(false);
        look.transform.localScale = new Vector3(V.RawScale, V.RawScale, 1f);

        var box = go.AddComponent<BoxCollider2D>();
        box.size = V.MushroomPress;
        box.isTrigger = true;
        var control = go.AddComponent<input_contol>();
        control.isCube = true;
        control.trigger_rage = V.MushroomPress;

        var food = go.AddComponent<Food_Info>();
        food.type = food_type.Quillon;
        food.inpute = control;
        var cooking = go.AddComponent<Sumer_food>();
        cooking.an = MushroomAnimations.Mushroom(go);
        cooking.audio_play = StationParts.Sounds(go, Sumer_food.BigSound);
        food.Sumer_obj = cooking;
        var plate = go.AddComponent<MushroomPlate>();
        plate.food = food;

        // A cooked mushroom follows the finger; let go, a customer who ordered mushrooms takes it, else it
        // flies home. Pressed while it cannot be dragged, the press goes to the grill's ice or fire.
        control.control_Drag.Add(cooking.Move_moth);
        control.control_Up.Add(food.Find_Zombie);
        control.control_Down.Add(plate.PressGrill);
        DragFeel.Item(go, control, food, go.transform, V.MushroomSize, L.PieceOrder, () => cooking.is_Cook);
        return go;
    }
}
