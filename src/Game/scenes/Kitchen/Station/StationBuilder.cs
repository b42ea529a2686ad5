namespace ZombieShawarma.Game;

/// <summary>Builds the kitchen's stations: the assistant, the ingredient slots with their plants and the
/// planting menu, the cutting board and the side-dish stations (garlic tray, mushroom grill, drink machine), and fills the equipment manager's lists. Every press and refill binding is made here.</summary>
public static class StationBuilder
{
    public static StationSet Build(Transform kitchen, Transform hud, Equipment_Manager manager, Spawn_Manager? spawner)
    {
        PlantTemplates.Register();
        if (spawner is not null) StationEffects.Supply(spawner);

        var orvel = OrvelBuilder.Build(kitchen);
        var set = new StationSet
        {
            Orvel = orvel,
            PeaSlot = SlotBuilder.Pea(kitchen),
            CabbageSlot = SlotBuilder.Cabbage(kitchen),
            CornSlot = SlotBuilder.Corn(kitchen),
            CornCakeSlot = SlotBuilder.CornCake(kitchen),
            Menu = PlantMenuBuilder.Build(hud, orvel),
        };

        // Pressing Orvel opens and closes the planting menu.
        OrvelBuilder.Press(orvel, set.Menu);

        // Refill requests: Orvel replants corn and cabbage (from level 2; below that he waits for the
        // player's command). The corn-cake slot's request goes to the cutting board.
        set.CornSlot.auto_fill += _ => orvel.auto_plant_yumi();
        set.CabbageSlot.auto_fill += _ => orvel.auto_plant_juanxcai();
        // From level 2 he refuses the menu's planting commands, peas included, so he replants the pea
        // slot by himself as well; otherwise a pea slot below level 3 would never be stocked again.
        set.PeaSlot.auto_fill += _ => AutoPlantPea(orvel);

        manager.Has_equipment.Add(set.Orvel);
        manager.Has_equipment.Add(set.PeaSlot);
        manager.Has_equipment.Add(set.CabbageSlot);
        manager.Has_equipment.Add(set.CornSlot);
        manager.Has_equipment.Add(set.CornCakeSlot);
        var board = CuttingBoardBuilder.Build(kitchen, manager, orvel);
        ConnectCornCakeRefill(manager, board.Check_slot_stat);
        GarlicTrayBuilder.Build(kitchen, manager, orvel, spawner);
        MushroomGrillBuilder.Build(kitchen, manager, orvel, spawner);
        DrinkMachineBuilder.Build(kitchen, manager, spawner);
        manager.equip_slot.Add(set.PeaSlot);
        manager.equip_slot.Add(set.CabbageSlot);
        manager.equip_slot.Add(set.CornSlot);
        manager.equip_slot.Add(set.CornCakeSlot);
        return set;
    }

    static void AutoPlantPea(Equipt_Orvel orvel)
    {
        if (!orvel.auto_fill_plan) return;
        orvel.put_anim();
        orvel.plant_wandou();
    }

    /// <summary>Connects the corn-cake slot's refill request to the cutting board's <c>Check_slot_stat</c>;
    /// the board's builder calls this once the board is in the kitchen.</summary>
    public static void ConnectCornCakeRefill(Equipment_Manager manager, Action<int> Check_slot_stat)
    {
        manager.Get_Equipment(Equipment_Name.玉米饼槽, out var slot);
        if (slot is not null) slot.auto_fill += Check_slot_stat;
    }
}
