namespace ZombieShawarma.Game;

/// <summary>Draws a cup's liquid from the glass's bottom up to its mask, wherever the cup's pouring puts the
/// mask: the engine has no clipping, so the liquid is sized instead of masked.</summary>
public class CupLiquid : Component
{
    public Transform? mask;
    public ShapeRenderer? cola;
    public ShapeRenderer? coffee;
    /// <summary>The liquid's height when the mask is at its full position.</summary>
    public float fullHeight;

    protected override void LateUpdate()
    {
        if (mask is null) return;
        float height = Math.Max(0f, fullHeight + mask.localPosition.Y);
        Size(cola, height);
        Size(coffee, height);
    }

    static void Size(ShapeRenderer? liquid, float height)
    {
        if (liquid is not null) liquid.size = liquid.size with { Y = height };
    }
}
