namespace ZombieShawarma.Game;

using V = SlotLook;
using L = StationLayout;

/// <summary>The four ingredient slots: bins under the shelf with their stacks, press areas, ice, and the
/// places on the shelf where their plants stand. The pea plant stands in its slot from the start.</summary>
public static class SlotBuilder
{
    /// <summary>Builds a slot in the kitchen with <paramref name="make"/> (one of the kinds below) and
    /// registers it, as a station and as a slot raiders can rob.</summary>
    public static Equipt_Item_Slot Build(GamePlayRoots roots, Func<Transform, Equipt_Item_Slot> make)
    {
        var slot = StationParts.Register(roots, make(roots.Kitchen));
        roots.Equipment.equip_slot.Add(slot);
        return slot;
    }

    public static Equipt_Item_Slot Pea(Transform kitchen)
    {
        var slot = Build<Equipt_wandou_slot>(kitchen, Equipment_Name.豌豆槽, L.PeaSlot, SlotTuning.PeaCapacity, creat_Item.豌豆, "pea");
        var plant = PlantTemplates.Pea.Instantiate(slot.plant_point!.transform).GetComponent<Plan_shoot>()!;
        plant.self_inite = true;
        plant.is_inite = true;
        plant.parent_slot = slot;
        plant.item = creat_Item.豌豆;
        plant.gameObject.SetActive(false);
        slot.Plan = plant;
        return slot;
    }

    public static Equipt_Item_Slot Cabbage(Transform kitchen) =>
        Build<Equipt_Item_Slot>(kitchen, Equipment_Name.卷心菜槽, L.CabbageSlot, SlotTuning.CabbageCapacity, creat_Item.卷心菜, "cabbage");

    public static Equipt_Item_Slot Corn(Transform kitchen) =>
        Build<Equipt_Item_Slot>(kitchen, Equipment_Name.玉米槽, L.CornSlot, SlotTuning.CornCapacity, creat_Item.玉米, "corn");

    /// <summary>The corn-cake slot has no plant: the cutting board above it fills it.</summary>
    public static Equipt_Item_Slot CornCake(Transform kitchen) =>
        Build<Equipt_Item_Slot>(kitchen, Equipment_Name.玉米饼槽, L.CornCakeSlot, SlotTuning.CornCakeCapacity, creat_Item.玉米饼, "corn_cake");

    static T Build<T>(Transform kitchen, Equipment_Name kind, Vector3 place, int capacity, creat_Item fill, string badge)
        where T : Equipt_Item_Slot, new()
    {
        var go = new GameObject(kind.ToString(), kitchen);
        go.transform.localPosition = place;
        var slot = go.AddComponent<T>();
        slot.equip_name = kind;
        slot.fill_Object = fill;
        slot.Max_Count = capacity;
        slot.stack_point = V.StackPoint;
        slot.gap_size = V.GapSize;
        slot.row_offset = V.RowOffset;
        StationEffects.Damage(slot, true, true);

        var bin = SceneShapes.Add(go.transform, "Bin", Vector2.Zero, V.BinSize, V.BinTop, L.BinOrder, V.BinBottom,
            ShapeKind.RoundedRect, V.BinCorner);
        bin.OutlineColor = V.BinEdge;
        bin.OutlineWidth = V.BinEdgeWidth;
        slot.slot_image = bin.gameObject;
        var well = SceneShapes.Add(bin.transform, "Well", V.WellCenter, V.WellSize, V.WellTop, L.BinOrder, V.WellBottom,
            ShapeKind.RoundedRect, V.WellCorner);
        well.transform.localPosition = well.transform.localPosition with { Z = -0.01f };
        var label = new Vector2(V.BadgePoint.X, V.BadgePoint.Y);
        var disc = SceneShapes.Add(bin.transform, "Label", label, new Vector2(V.BadgeDisc), V.BadgeBack, L.BadgeOrder, null, ShapeKind.Ellipse);
        disc.OutlineColor = V.BinEdge;
        disc.OutlineWidth = V.BinEdgeWidth;
        disc.transform.localPosition = V.BadgePoint with { Z = V.BadgePoint.Z + 0.01f };
        var icon = SceneShapes.Sprite(bin.transform, "Badge", badge, label, V.BadgeSize, L.BadgeOrder);
        icon.transform.localPosition = V.BadgePoint;
        slot.effect_sprite.Add(icon);
        slot.IceOverlay = StationEffects.Ice(go.transform, V.BinIceSize, Vector3.Zero);
        slot.audio_player = StationParts.Sounds(go, "plan", "click");
        StationParts.PressArea(go, V.PressArea, Vector2.Zero, slot.equipt_Action, slot.Unlock_damage_state);

        // The plant stands on the shelf above, outside the slot, so the slot's shakes leave it still.
        var point = new GameObject("PlantPoint_" + kind, kitchen);
        point.transform.localPosition = new Vector3(place.X, L.ShelfStandY, place.Z);
        slot.plant_point = point;

        // Not owned until the day's activation shows it.
        go.SetActive(false);
        return slot;
    }
}
