namespace ZombieShawarma.Game;

using V = GarlicTrayLook;
using L = StationLayout;

/// <summary>The garlic tray on the bin row, right of the corn bin, and the garlic portion the spawner hands
/// out for it (<c>Dashuan</c>). Hidden until the equipment manager activates it.</summary>
public static class GarlicTrayBuilder
{
    public static readonly Template Dashuan = new("Dashuan", BuildPortion);

    /// <summary>Builds the tray in the kitchen and registers it; its refill request reaches Orvel,
    /// who refills it by himself from level 3 (below that the planting menu's garlic card sends him).</summary>
    public static Dashuan_Contain Build(GamePlayRoots roots)
    {
        var orvel = StationParts.Orvel(roots);
        var tray = StationParts.Register(roots, Build(roots.Kitchen));
        // The atlas loads textures by the names asked for; portions are made later, on the first refill.
        Sprite.Get(V.PortionSprite);
        roots.Spawner.Dashuan = Dashuan;
        tray.auto_fill += orvel.auto_fill_duanshuan;
        return tray;
    }

    /// <summary>The tray alone, unregistered (the store draws it from this).</summary>
    public static Dashuan_Contain Build(Transform parent)
    {
        var go = new GameObject(nameof(Dashuan_Contain), parent);
        // The floor plan places the dish's middle; the tray's own origin is place 0.
        var center = new Vector3(V.TrayCenter.X, V.TrayCenter.Y, 0f);
        go.transform.localPosition = L.GarlicTray - center;
        var tray = go.AddComponent<Dashuan_Contain>();
        tray.equip_name = Equipment_Name.大蒜;
        tray.max_count = GarlicTrayTuning.MaxCount;
        tray.weith_gap = V.WeithGap;
        tray.height_gap = V.HeightGap;
        StationEffects.Damage(tray, GarlicTrayTuning.CanFire, GarlicTrayTuning.CanFrezon);
        tray.FirePoint = center;

        var dish = SceneShapes.Add(go.transform, "Tray", V.TrayCenter, V.TraySize, V.TrayTop, L.BinOrder, V.TrayBottom,
            ShapeKind.RoundedRect, V.TrayCorner);
        dish.OutlineColor = V.TrayEdge;
        dish.OutlineWidth = V.TrayEdgeWidth;
        var well = SceneShapes.Add(dish.transform, "Well", Vector2.Zero, V.WellSize, V.WellTop, L.BinOrder, V.WellBottom,
            ShapeKind.RoundedRect, V.WellCorner);
        well.transform.localPosition = well.transform.localPosition with { Z = -0.01f };

        tray.effect_obj = StationEffects.Ice(go.transform, V.IceSize, center);
        tray.audio_player = StationParts.Sounds(go, Dashuan_Contain.RefillSound);

        // Presses reach the tray only while it is frozen or burning (it moves to "equip" then); otherwise
        // the finger picks up the portions on it.
        StationParts.PressArea(go, V.PressArea, V.TrayCenter, tray.equipt_Action, tray.Unlock_damage_state);
        go.layer = Layers.Default;

        go.SetActive(false);
        return tray;
    }

    static GameObject BuildPortion(Transform? parent)
    {
        var go = new GameObject("Dashuan", parent);
        var picture = SceneShapes.Sprite(go.transform, "Look", V.PortionSprite, Vector2.Zero, V.PortionSize, L.PieceOrder);

        go.layer = Layers.equip;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = V.PortionPress;
        box.isTrigger = true;
        var control = go.AddComponent<input_contol>();
        control.isCube = true;
        control.trigger_rage = V.PortionPress;

        var food = go.AddComponent<Food_Info>();
        food.type = food_type.大蒜;
        food.inpute = control;
        food.effect_item = picture;
        var home = go.AddComponent<GarlicPortion>();
        home.food = food;

        // Dragged with the finger; let go, a customer who ordered garlic takes it, else it flies home.
        // Pressed while it cannot be dragged, the press goes to its tray's ice or fire.
        control.control_Drag.Add(food.Drag_moth);
        control.control_Up.Add(food.Find_Zombie);
        control.control_Down.Add(home.PressTray);
        DragFeel.Item(go, control, food, picture.transform, V.PortionSize, L.PieceOrder);
        return go;
    }
}
