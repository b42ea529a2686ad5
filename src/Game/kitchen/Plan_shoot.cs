namespace ZombieShawarma.Game;

/// <summary>A shooter plant: set into a slot, it fires pieces into it until the slot is full.</summary>
public class Plan_shoot : Component
{
    public Animator? an;
    public bool isplay;
    public Equipt_Item_Slot? parent_slot;
    public creat_Item item;
    public Vector3 target;
    public Vector3 shoot_point;
    public bool is_inite;
    public bool self_inite;
    public bool is_auto;
    public List<GameObject> lv_modle = new();
    public List<SpriteRenderer> effect_image = new();
    public Audio_player? audio_play;
}
