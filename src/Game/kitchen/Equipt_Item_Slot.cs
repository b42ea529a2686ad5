namespace ZombieShawarma.Game;

/// <summary>An ingredient slot: a visible stack of filling pieces that presses send onto the
/// shawarma, kept stocked by its shooter plant or, for corn cake, by the cutting board.</summary>
public class Equipt_Item_Slot : Equipment_Base
{
    public creat_Item fill_Object;
    public int Itme_Count;
    public int Max_Count;
    public GameObject? plant_point;
    public Plan_shoot? Plan;
    public Stack<GameObject> fill_items = new();
    public Vector3 stack_point;
    public Vector2 gap_size;
    public float row_offset;
    public bool is_auto;
    public GameObject? slot_image;
    public Vector3 orignal_point;

    public bool IsMax => Itme_Count >= Max_Count;
}
