namespace ZombieShawarma.Game;

/// <summary>The small flames under each grill place, lit only while a roll is toasting there, and the
/// warm glow under the bars, out while the grill is frozen. A station on fire shows the big fire effect
/// instead; these are only the working burner.</summary>
public class GrillFlames : Component
{
    public Equipment_cook_slot? Grill;
    /// <summary>One flame per grill place, in place order.</summary>
    public List<GameObject> Flames = new();
    public GameObject? Glow;

    protected override void LateUpdate()
    {
        if (Grill is null) return;
        bool frozen = Grill.is_Frezon;
        if (Glow is not null && Glow.activeSelf == frozen) Glow.SetActive(!frozen);
        var rolls = Grill.cook_shawemas;
        for (int i = 0; i < Flames.Count; i++)
        {
            var roll = i < rolls.Length ? rolls[i] : null;
            bool lit = !frozen && roll is not null && Toasting(roll);
            if (Flames[i].activeSelf != lit) Flames[i].SetActive(lit);
        }
    }

    /// <summary>A roll lying on its place and still changing: not dragged off, frozen or burnt.</summary>
    public static bool Toasting(com_shawema roll) =>
        roll.IsAlive && roll.gameObject.activeSelf && roll.is_hit && !roll.is_drag && !roll.is_frezon && !roll.is_burnt;
}
