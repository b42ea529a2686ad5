namespace ZombieShawarma.Game;

/// <summary>Turns the saved store rows into the day's owned equipment with levels.</summary>
public static class EquipmentList
{
    /// <summary>Orvel, the pea slot, the flatbread dispenser and the cutting board play one level above their
    /// purchase stage: the bit set {0, 1, 5, 7} of <see cref="Equipment_Name"/>.</summary>
    public const int OneLevelUpMask = 163;

    public static int LevelOf(StroeItemData row)
    {
        int level = row.itemLevel;
        int bit = (int)row.name;
        if (bit >= 0 && bit < 32 && ((OneLevelUpMask >> bit) & 1) != 0) level++;
        return level;
    }

    /// <summary>Fills <paramref name="list"/> from the rows: every owned row at its level, the three
    /// side slots at level 1 unless a bought row already brings them, and in boss mode the three boss
    /// stations when missing.</summary>
    public static void Build(List<Equipment_Data> list, List<StroeItemData> rows, bool bossMode)
    {
        list.Clear();
        foreach (var row in rows)
        {
            int level = LevelOf(row);
            if (level == 0) continue;
            list.Add(new Equipment_Data(row.name, level));
        }
        // A second entry would set the slot up again at level 1 and undo a bought upgrade.
        AddIfMissing(list, Equipment_Name.卷心菜槽);
        AddIfMissing(list, Equipment_Name.玉米槽);
        AddIfMissing(list, Equipment_Name.玉米饼槽);
        if (!bossMode) return;
        AddIfMissing(list, Equipment_Name.大蒜);
        AddIfMissing(list, Equipment_Name.Quillon烤架);
        AddIfMissing(list, Equipment_Name.饮料机);
    }

    static void AddIfMissing(List<Equipment_Data> list, Equipment_Name name)
    {
        foreach (var e in list)
            if (e.Name == name) return;
        list.Add(new Equipment_Data(name, 1));
    }
}
