namespace ZombieShawarma.Game;

/// <summary>The drinks. The numbers are stored in the save file and the authored tables:
/// never renumber.</summary>
public enum water_type
{
    caco = 0,
    coffe = 1,
}
