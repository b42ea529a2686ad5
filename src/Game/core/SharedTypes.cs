/*
 * Enums shared by store and customer code; the table parsers match Equipment_Name and zombie_type
 * by exact member name or number, so renaming a member can invalidate rows.
 */
namespace ZombieShawarma.Game;

// Numeric values are stored in the save file and the authored tables: never renumber.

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

public enum creat_Item
{
    豌豆 = 0,
    玉米 = 1,
    卷心菜 = 2,
    玉米饼 = 3,
    番茄酱 = 4,
    Quillon = 5,
    /// <summary>
    /// Not the default: an unset field holds 0, which is 豌豆.
    /// </summary>
    Null = 6,
}

public enum food_type
{
    沙威玛 = 0,
    大蒜 = 1,
    饮料 = 2,
    Quillon = 3,
    NUll = 4,
}

public enum water_type
{
    caco = 0,
    coffe = 1,
}

public enum zombie_type
{
    普遍 = 0,
    报纸 = 1,
    投篮 = 2,
    /// <summary>
    /// A customer row starting with "3" or "巨人" gives this kind.
    /// </summary>
    巨人 = 3,
    雪人 = 4,
}

public enum zombie_state
{
    spawn_zombie = 0,
    spawn_jump = 1,
    spawn_car = 2,
    head_state = 3,
    shoot_ice = 4,
    shoot_fire = 5,
}
