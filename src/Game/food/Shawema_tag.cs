namespace ZombieShawarma.Game;

/// <summary>The leave-out mark on a shawarma order icon.</summary>
// Only the member the spawner calls so far; the assembly table code fills this class in.
public class Shawema_tag : Component
{
    /// <summary>Shows the mark for the filling left out, or none for <see cref="creat_Item.Null"/>.</summary>
    public void set_tag(creat_Item item) { }
}
