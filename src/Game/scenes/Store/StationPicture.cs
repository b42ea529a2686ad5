namespace ZombieShawarma.Game;

/// <summary>A station as the kitchen draws it, at one level, for the store: the station's own kitchen builder
/// makes it, its behaviour is switched off so it only draws, the level's look is shown, and the drawing is
/// scaled into a box of the store's screen.</summary>
public static class StationPicture
{
    /// <summary>The drawing of <paramref name="name"/> at play level <paramref name="level"/>, fitted into
    /// <paramref name="box"/> (design pixels) and drawn at <paramref name="order"/> and above; hidden.</summary>
    public static GameObject Build(Transform parent, Equipment_Name name, int level, Rect box, int order)
    {
        var holder = new GameObject("picture_" + name + "_" + level, parent);
        // Built asleep: nothing the builder adds may wake up and play in the store.
        holder.SetActive(false);
        var kitchen = new GameObject("kitchen", holder.transform).transform;
        var station = Station(kitchen, name);
        if (station is not null)
        {
            foreach (var c in kitchen.gameObject.GetComponentsInChildren<Component>(includeInactive: true))
                if (c is not (SpriteRenderer or ShapeRenderer)) c.enabled = false;
            ShowLevel(station, level);
            station.gameObject.SetActive(true);
        }
        else
        {
            Plain(kitchen, name);
        }
        Fit(kitchen, box);
        Lift(kitchen, order);
        return holder;
    }

    /// <summary>The kitchen's own station; null for one the kitchen draws only as part of its floor.</summary>
    static Equipment_Base? Station(Transform kitchen, Equipment_Name name) => name switch
    {
        Equipment_Name.Orvel => OrvelBuilder.Build(kitchen),
        Equipment_Name.豌豆槽 => SlotBuilder.Pea(kitchen),
        Equipment_Name.卷心菜槽 => SlotBuilder.Cabbage(kitchen),
        Equipment_Name.玉米槽 => SlotBuilder.Corn(kitchen),
        Equipment_Name.玉米饼槽 => SlotBuilder.CornCake(kitchen),
        Equipment_Name.圆饼 => FlatbreadDispenserBuilder.Build(kitchen),
        Equipment_Name.辣椒 => ChiliShakerBuilder.Build(kitchen),
        Equipment_Name.菜板 => CuttingBoardBuilder.Build(kitchen),
        Equipment_Name.大蒜 => GarlicTrayBuilder.Build(kitchen),
        Equipment_Name.Quillon烤架 => MushroomGrillBuilder.Build(kitchen),
        Equipment_Name.饮料机 => DrinkMachineBuilder.Build(kitchen),
        _ => null,
    };

    /// <summary>The toasting grill belongs to the kitchen's floor (its builder needs the whole kitchen): its pan picture stands in.</summary>
    static void Plain(Transform kitchen, Equipment_Name name)
    {
        if (name != Equipment_Name.烤盘) return;
        new GameObject("Pan", kitchen).AddComponent<SpriteRenderer>().sprite = Sprite.Get("grill");
    }

    /// <summary>The parts each station shows at a level, as the station itself switches them when the day starts.</summary>
    static void ShowLevel(Equipment_Base station, int level)
    {
        switch (station)
        {
            case Equipt_Item_Slot slot:
                slot.Plan?.inite_plan(level);
                slot.Plan?.gameObject.SetActive(true);
                break;
            case Tacoo_Equipt dispenser:
                dispenser.an?.gameObject.SetActive(level >= Tacoo_Equipt.AutoLevel);
                break;
            case Equip_Cuttable board:
                board.Flowe_image?.SetActive(level >= 2);
                board.Cut_image?.SetActive(level < 2);
                board.slider_part?.SetActive(false);
                board.complite_part?.SetActive(false);
                board.yumi_image?.SetActive(false);
                break;
            case Equipt_Sume_Cook grill:
                grill.lv_1_image?.SetActive(level < 2);
                grill.lv_2_image?.SetActive(level >= 2);
                break;
            case Equip_Water_match machine:
                machine.lv1_image?.SetActive(level < 2);
                machine.lv2_image?.SetActive(level >= 2);
                machine.coffe_cup_stack?.SetActive(level >= 2);
                break;
        }
    }

    /// <summary>Scales and moves the drawing so its drawn parts fill the box, centred.</summary>
    static void Fit(Transform kitchen, Rect box)
    {
        var go = kitchen.gameObject;
        var parentActive = kitchen.Parent!.gameObject;
        parentActive.SetActive(true);
        bool any = Bounds(go, out var min, out var max);
        parentActive.SetActive(false);
        if (!any) return;
        var camera = Camera.main;
        float ppu = camera?.DesignPixelsPerUnit ?? Screen.DesignHeight / (SceneCamera.OrthographicSize * 2);
        var size = max - min;
        float scale = MathF.Min(box.width / ppu / MathF.Max(size.X, 0.01f), box.height / ppu / MathF.Max(size.Y, 0.01f));
        var centre = camera?.DesignToWorld(new Vector2(box.x + box.width / 2, box.y + box.height / 2))
            ?? new Vector3((box.x + box.width / 2 - Screen.DesignWidth / 2f) / ppu, (Screen.DesignHeight / 2f - box.y - box.height / 2) / ppu, 0);
        var middle = (min + max) / 2;
        kitchen.localScale = new Vector3(scale, scale, 1);
        kitchen.position = new Vector3(centre.X - middle.X * scale, centre.Y - middle.Y * scale, 0);
    }

    /// <summary>The drawn extent of the active renderers under <paramref name="root"/>, in its parent's units (the root at rest).</summary>
    static bool Bounds(GameObject root, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        bool any = false;
        foreach (var s in root.GetComponentsInChildren<ShapeRenderer>())
            any |= Grow(s.transform, s.size, s.pivot, ref min, ref max);
        foreach (var s in root.GetComponentsInChildren<SpriteRenderer>())
            if (s.sprite is { } sprite)
                any |= Grow(s.transform, s.size.X > 0 && s.size.Y > 0 ? s.size : sprite.Size, sprite.pivot, ref min, ref max);
        return any;
    }

    static bool Grow(Transform t, Vector2 size, Vector2 pivot, ref Vector2 min, ref Vector2 max)
    {
        var scale = t.lossyScale;
        var p = t.position;
        var extent = new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y));
        var low = new Vector2(p.X - pivot.X * extent.X, p.Y - pivot.Y * extent.Y);
        min = Vector2.Min(min, low);
        max = Vector2.Max(max, low + extent);
        return true;
    }

    /// <summary>Keeps the kitchen's own drawing order, starting at <paramref name="order"/>, so the drawing sits over the store's card.</summary>
    static void Lift(Transform kitchen, int order)
    {
        int lowest = int.MaxValue;
        var shapes = kitchen.gameObject.GetComponentsInChildren<ShapeRenderer>(includeInactive: true);
        var sprites = kitchen.gameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        foreach (var s in shapes) lowest = Math.Min(lowest, s.sortingOrder);
        foreach (var s in sprites) lowest = Math.Min(lowest, s.sortingOrder);
        if (lowest == int.MaxValue) return;
        int lift = order - lowest;
        foreach (var s in shapes) s.sortingOrder += lift;
        foreach (var s in sprites) s.sortingOrder += lift;
    }
}
