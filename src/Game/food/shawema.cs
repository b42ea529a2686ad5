// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>The shawarma under construction on the assembly table.</summary>
// Only the members the spawner calls so far; the assembly table code fills this class in.
public class shawema : Component
{
    /// <summary>Forgets the fillings of its previous use.</summary>
    public void clear_Last_infp() { }

    /// <summary>Called when the flatbread has arrived on the table.</summary>
    public void init_Shawema() { }
}
