// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>The zombie king of a boss day; hidden until the customer manager shows it.</summary>
// Only what the customer manager needs so far; the boss code fills this class in.
public class zombie_king : Component
{
}
