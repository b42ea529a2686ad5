namespace ZombieShawarma.Game;

using V = AssemblyTableLook;

/// <summary>The filling pieces the spawner hands out: shot onto the shawarma, fired by plants and
/// stacked on the ingredient slots. Each template's name is its pool's name.</summary>
public static class FillingPieceTemplates
{
    public static void Install(Spawn_Manager spawner)
    {
        spawner.wandoi_bullet = Bullet("wandoi_bullet", "pea_piece", V.BulletSize);
        spawner.yumi_bullet = Bullet("yumi_bullet", "corn_piece", V.BulletSize);
        spawner.juanxcai_bullet = Bullet("juanxcai_bullet", "cabbage_piece", V.BulletSize);
        spawner.Yumibin_bullet = Bullet("Yumibin_bullet", "corn_cake_piece", V.CornCakeBulletSize);
        // Of each filling: a full slot, a full slot's loot on a raider and a few pieces in the air.
        spawner.pieces_pooled = 2 * SlotTuning.LargestCapacity + 6;
    }

    // Drawn over the bins they sit in and over the bread they land on, under the fillings shown there.
    static Template Bullet(string name, string sprite, float size) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Get(sprite);
        r.size = new Vector2(size, size);
        r.sortingOrder = StationLayout.PieceOrder;
        return go;
    });
}
