namespace ZombieShawarma.Game;

/// <summary>The assembly area of the kitchen scene: the table on the counter, the flatbread dispenser
/// on the shelf and the chili shaker beside the table, registered with the equipment manager.</summary>
public static class AssemblyTableArea
{
    public static void Build(GamePlayRoots roots)
    {
        var spawner = roots.Managers.GetComponentInChildren<Spawn_Manager>(includeInactive: true);
        AssemblyTableBuilder.Build(roots.Counter, spawner);
        roots.Equipment.Has_equipment.Add(FlatbreadDispenserBuilder.Build(roots.Kitchen));
        roots.Equipment.Has_equipment.Add(ChiliShakerBuilder.Build(roots.Kitchen));
    }
}
