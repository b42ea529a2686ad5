namespace ZombieShawarma.Game;

/// <summary>The menu's and the store's drawn kitchen in the worn decor: built and painted, and built again when
/// a style is put on or taken off while the scene is on show.</summary>
public sealed class DecorBackdrop : Component
{
    int hedgeOrder;
    World? world;
    Action? changed;

    public static Transform Build(Transform parent, int hedgeOrder)
    {
        var backdrop = parent.gameObject.AddComponent<DecorBackdrop>();
        backdrop.hedgeOrder = hedgeOrder;
        backdrop.world = World.Current;
        backdrop.Draw();
        backdrop.changed = backdrop.Redraw;
        DecorBook.Changed += backdrop.changed;
        return parent;
    }

    void Draw()
    {
        KitchenBackdropBuilder.Build(transform, hedgeOrder);
        DecorPainter.Paint(transform, DecorBook.Current);
    }

    void Redraw()
    {
        // Only the scene on show repaints.
        if (!IsAlive || !ReferenceEquals(world, World.Current)) return;
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i);
            // Off the draw list at once; gone at the end of the step.
            child.gameObject.SetActive(false);
            child.SetParent(null, false);
            Destroy(child.gameObject);
        }
        Draw();
    }

    protected override void OnDestroy()
    {
        if (changed is not null) DecorBook.Changed -= changed;
    }
}
