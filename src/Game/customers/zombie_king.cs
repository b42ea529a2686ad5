// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>The zombie king of a boss day; hidden until the customer manager shows it.</summary>
public class zombie_king : Component
{
}
