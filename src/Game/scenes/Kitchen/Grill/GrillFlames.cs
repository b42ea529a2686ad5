namespace ZombieShawarma.Game;

/// <summary>The small flames under each grill place, lit only while a roll is toasting there, and the
/// warm glow under the bars, out while the grill is frozen. A station on fire shows the big fire effect
/// instead; these are only the working burner.</summary>
public class GrillFlames : Component
{
    public Equipment_cook_slot? grill;
    /// <summary>One flame per grill place, in place order.</summary>
    public List<GameObject> flames = new();
    public GameObject? glow;

    protected override void LateUpdate()
    {
        if (grill is null) return;
        bool frozen = grill.is_Frezon;
        if (glow is not null && glow.activeSelf == frozen) glow.SetActive(!frozen);
        var rolls = grill.cook_shawemas;
        for (int i = 0; i < flames.Count; i++)
        {
            var roll = i < rolls.Length ? rolls[i] : null;
            bool lit = !frozen && roll is not null && Toasting(roll);
            if (flames[i].activeSelf != lit) flames[i].SetActive(lit);
        }
    }

    /// <summary>A roll lying on its place and still changing: not dragged off, frozen or burnt.</summary>
    public static bool Toasting(com_shawema roll) =>
        roll.IsAlive && roll.gameObject.activeSelf && roll.is_hit && !roll.is_drag && !roll.is_frezon && !roll.is_burnt;
}
