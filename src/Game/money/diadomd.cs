// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>A diamond.</summary>
// Only what the spawner needs so far; the money code fills this class in.
public class diadomd : Component
{
}
