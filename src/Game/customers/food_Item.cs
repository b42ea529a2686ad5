// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>One line of a customer's order. A line whose <see cref="food_name"/> is <see cref="food_type.NUll"/>
/// has been served or cleared.</summary>
public class food_Item
{
    public food_type food_name;
    public Image? food_icon;
    public creat_Item unfill;
    public bool is_unfill_shawema;
    public water_type water_typ;

    public food_Item()
    {
        food_name = food_type.NUll;
        unfill = creat_Item.Null;
        water_typ = water_type.caco;
    }

    public food_Item(food_type name, Image? icon, creat_Item unfill, water_type water) => Set_Data(name, icon, unfill, water);

    public food_Item(food_type name, Image? icon, water_type water) : this() => Set_Data(name, icon, water);

    public void Set_Data(food_type name, Image? icon, creat_Item unfill, water_type water)
    {
        food_name = name;
        food_icon = icon;
        this.unfill = unfill;
        water_typ = water;
        is_unfill_shawema = unfill != creat_Item.Null;
    }

    public void Set_Data(food_type name, Image? icon, water_type water)
    {
        food_name = name;
        food_icon = icon;
        water_typ = water;
    }

    public bool IsDone => food_name == food_type.NUll;

    /// <summary>Gives the icon back to the spawner and empties the line.</summary>
    public void clear_list()
    {
        if (food_icon is not null && food_icon.IsAlive)
        {
            if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Image(food_icon);
            else food_icon.gameObject.SetActive(false);
        }
        food_name = food_type.NUll;
        food_icon = null;
        unfill = creat_Item.Null;
        is_unfill_shawema = false;
    }
}
