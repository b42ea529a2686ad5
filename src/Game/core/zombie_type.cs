namespace ZombieShawarma.Game;

/// <summary>The customer kinds. The numbers are stored in the save file and the authored tables:
/// never renumber.</summary>
public enum zombie_type
{
    普遍 = 0,
    报纸 = 1,
    投篮 = 2,
    巨人 = 3,
    雪人 = 4,
}
