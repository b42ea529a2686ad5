namespace ZombieShawarma.Game;

/// <summary>The leave-out mark on a shawarma order icon: which filling the customer wants left out.</summary>
public class Shawema_tag : Component
{
    /// <summary>Indexed by <see cref="creat_Item"/> value: entry i marks a shawarma without filling i.</summary>
    public List<GameObject?> tag_list = new();
    public GameObject? tag_root;

    /// <summary>Shows the mark for the filling left out, or none for <see cref="creat_Item.Null"/>.</summary>
    public void set_tag(creat_Item item)
    {
        if (item == creat_Item.Null)
        {
            tag_root?.SetActive(false);
            return;
        }
        tag_root?.SetActive(true);
        for (int i = 0; i < tag_list.Count; i++) tag_list[i]?.SetActive(false);
        int index = (int)item;
        if (index >= 0 && index < tag_list.Count) tag_list[index]?.SetActive(true);
    }
}
