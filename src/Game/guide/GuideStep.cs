namespace ZombieShawarma.Game;

/// <summary>The first day's lessons, in the order a shawarma is made and sold.</summary>
public enum GuideStep
{
    Plant,
    CutCornCake,
    LayFlatbread,
    ShootFillings,
    Sauce,
    Roll,
    Serve,
    Collect,
    Done,
}
