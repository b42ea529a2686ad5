namespace ZombieShawarma.Game;

/// <summary>Where a released food item or roll looks for someone to take it: every area on the layer
/// "zombie" within a small circle. In boss mode a boss head on an area is asked before a customer on it.</summary>
public static class FoodDrop
{
    public const float Radius = 0.3f;

    static readonly int ZombieMask = Layers.GetMask("zombie");
    static readonly Collider2D[] hits = new Collider2D[16];

    /// <summary>True when someone accepted the item (a roll when <paramref name="roll"/>, else a side dish).</summary>
    public static bool Offer(Food_Info food, Vector3 at, bool roll)
    {
        int count = Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), Radius, ZombieMask, hits);
        bool boss = Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king;
        bool accepted = false;
        for (int i = 0; i < count && !accepted; i++)
            accepted = food.OfferTo(hits[i], roll, boss);
        Array.Clear(hits, 0, count);
        return accepted;
    }

    /// <summary>Who would take the item if it were let go at <paramref name="at"/> (a customer or the boss
    /// head, asked in the same order as <see cref="Offer"/>), without serving it; <paramref name="refuser"/>
    /// is a customer there who would not.</summary>
    public static Component? Taker(Food_Info food, Vector3 at, bool roll, out Zombie_Base? refuser)
    {
        refuser = null;
        int count = Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), Radius, ZombieMask, hits);
        bool boss = Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king;
        Component? taker = null;
        for (int i = 0; i < count && taker is null; i++)
        {
            var head = boss ? hits[i].GetComponentInParent<king_head_anim_trigger>() : null;
            if (head is not null && DropWant.Wants(head, food, roll))
            {
                taker = head;
                break;
            }
            var zombie = hits[i].GetComponentInParent<Zombie_Base>();
            if (zombie is null) continue;
            if (DropWant.Wants(zombie, food, roll)) taker = zombie;
            else refuser ??= zombie;
        }
        Array.Clear(hits, 0, count);
        return taker;
    }
}
