namespace ZombieShawarma.Game;

/// <summary>The fillings that can go into a shawarma; <c>Null</c> marks no filling. The numbers are stored in the save file and the authored tables:
/// never renumber.</summary>
public enum creat_Item
{
    豌豆 = 0,
    玉米 = 1,
    卷心菜 = 2,
    玉米饼 = 3,
    番茄酱 = 4,
    Quillon = 5,
    Null = 6,
}
