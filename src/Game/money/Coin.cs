namespace ZombieShawarma.Game;

/// <summary>A coin thrown onto the counter.</summary>
// Only what the spawner needs so far; the money code fills this class in.
public class Coin : Component
{
}
