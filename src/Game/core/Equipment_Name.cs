namespace ZombieShawarma.Game;

/// <summary>The kinds of kitchen equipment, as the store sells them. The numbers are stored in the save file and the authored tables:
/// never renumber.</summary>
public enum Equipment_Name
{
    Orvel = 0,
    豌豆槽 = 1,
    卷心菜槽 = 2,
    玉米槽 = 3,
    玉米饼槽 = 4,
    圆饼 = 5,
    辣椒 = 6,
    菜板 = 7,
    烤盘 = 8,
    大蒜 = 9,
    Quillon烤架 = 10,
    饮料机 = 11,
    zombie = 12,
}
