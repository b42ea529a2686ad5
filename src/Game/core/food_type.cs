namespace ZombieShawarma.Game;

/// <summary>What a customer can order; <c>NUll</c> marks a served line. The numbers are stored in the save file and the authored tables:
/// never renumber.</summary>
public enum food_type
{
    沙威玛 = 0,
    大蒜 = 1,
    饮料 = 2,
    Quillon = 3,
    NUll = 4,
}
