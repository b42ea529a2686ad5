namespace ZombieShawarma.Game;

/// <summary>The ordinary customer: each visit it wears one of several looks, chosen at random.</summary>
public class Zombie_normal : Zombie_Base
{
    /// <summary>One animation controller per look; the look's sprite sits on the same object.</summary>
    public List<Animator> modle_list = new();

    public override void inite_Zombie(int counter_id)
    {
        if (modle_list.Count > 0)
        {
            int pick = Random.Range(0, modle_list.Count);
            for (int i = 0; i < modle_list.Count; i++) modle_list[i].gameObject.SetActive(false);
            var model = modle_list[pick];
            model.gameObject.SetActive(true);
            an = model;
            zombie_sprite = model.GetComponent<SpriteRenderer>();
        }
        base.inite_Zombie(counter_id);
    }
}
