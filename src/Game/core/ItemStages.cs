namespace ZombieShawarma.Game;

using Max = UIStroeButton.ItemMaxLevel;

/// <summary>How many purchase stages the store sells of each item, read by the store's buttons and by the save's
/// repair alike. Stations whose higher level does nothing new (or, for the flatbread dispenser and the cutting
/// board, falls back to hand work) stop at one purchase, so nobody pays for nothing.</summary>
public static class ItemStages
{
    public static Max MaxLevel(Equipment_Name name) => name switch
    {
        Equipment_Name.Orvel or Equipment_Name.豌豆槽 or Equipment_Name.卷心菜槽 or Equipment_Name.玉米槽 or Equipment_Name.玉米饼槽
            or Equipment_Name.Quillon烤架 or Equipment_Name.饮料机 => Max.Two,
        _ => Max.One,
    };

    /// <summary>The highest `itemLevel` a bought row of the item can hold; the boss entry is never bought.</summary>
    public static int TopStage(Equipment_Name name) => name == Equipment_Name.zombie ? 0 : (int)MaxLevel(name) + 1;
}
