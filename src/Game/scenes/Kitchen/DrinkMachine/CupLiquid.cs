namespace ZombieShawarma.Game;

/// <summary>Draws a cup's liquid from the glass's bottom up to its mask, wherever the cup's pouring puts the
/// mask: the engine has no clipping, so the liquid is sized instead of masked.</summary>
public class CupLiquid : Component
{
    public Transform? Mask;
    public ShapeRenderer? Cola;
    public ShapeRenderer? Coffee;
    /// <summary>The liquid's height when the mask is at its full position.</summary>
    public float FullHeight;

    protected override void LateUpdate()
    {
        if (Mask is null) return;
        float height = Math.Max(0f, FullHeight + Mask.localPosition.Y);
        Size(Cola, height);
        Size(Coffee, height);
    }

    static void Size(ShapeRenderer? liquid, float height)
    {
        if (liquid is not null) liquid.size = liquid.size with { Y = height };
    }
}
