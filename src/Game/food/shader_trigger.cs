// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>A grill place marker: lights up while a dragged roll's probe (layer "shawe") is over it.
/// Its trigger area keeps working while the marker is hidden, so it sees the probe arrive.</summary>
public class shader_trigger : Component
{
    public Equipment_cook_slot? cook_slot;
    public int number;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer != Layers.shawe) return;
        gameObject.SetActive(true);
        Log.Info("enter");
    }

    public override void OnTriggerExit2D(Collider2D other)
    {
        if (other.gameObject.layer != Layers.shawe) return;
        gameObject.SetActive(false);
        Log.Info("exite");
    }
}
