namespace ZombieShawarma.Game;

/// <summary>The servable record of a dish.</summary>
// Only what the spawner and the pools need so far; the served-food code fills this class in.
public class Food_Info : Component
{
}
