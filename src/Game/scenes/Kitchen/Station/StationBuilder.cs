namespace ZombieShawarma.Game;

/// <summary>Builds the kitchen's stations on the shelf and bin row: the assistant, the ingredient slots with
/// their plants and the planting menu, the cutting board and the side-dish stations (garlic tray, mushroom
/// grill, drink machine). Each station's builder registers it; here the slots' refill requests are bound.</summary>
public static class StationBuilder
{
    public static StationSet Build(GamePlayRoots roots)
    {
        PlantTemplates.Register();
        StationEffects.Supply(roots.Spawner);

        var orvel = OrvelBuilder.Build(roots);
        var set = new StationSet
        {
            Orvel = orvel,
            PeaSlot = SlotBuilder.Build(roots, SlotBuilder.Pea),
            CabbageSlot = SlotBuilder.Build(roots, SlotBuilder.Cabbage),
            CornSlot = SlotBuilder.Build(roots, SlotBuilder.Corn),
            CornCakeSlot = SlotBuilder.Build(roots, SlotBuilder.CornCake),
            Menu = PlantMenuBuilder.Build(roots.Hud, orvel),
        };

        // Pressing Orvel opens and closes the planting menu.
        OrvelBuilder.Press(orvel, set.Menu);

        // Refill requests: Orvel replants corn and cabbage (from level 2; below that he waits for the
        // player's command). The corn-cake slot's request goes to the cutting board, built next.
        set.CornSlot.auto_fill += _ => orvel.auto_plant_yumi();
        set.CabbageSlot.auto_fill += _ => orvel.auto_plant_juanxcai();
        // From level 2 he refuses the menu's planting commands, peas included, so he replants the pea
        // slot by himself as well; otherwise a pea slot below level 3 would never be stocked again.
        set.PeaSlot.auto_fill += _ => AutoPlantPea(orvel);

        CuttingBoardBuilder.Build(roots);
        GarlicTrayBuilder.Build(roots);
        MushroomGrillBuilder.Build(roots);
        DrinkMachineBuilder.Build(roots);
        return set;
    }

    static void AutoPlantPea(Equipt_Orvel orvel)
    {
        if (!orvel.auto_fill_plan) return;
        orvel.put_anim();
        orvel.plant_wandou();
    }
}
