namespace ZombieShawarma.Game;

/// <summary>The chili shaker: dragged over the shawarma and let go, it shakes the sauce onto it;
/// let go anywhere else, it glides back to its place. Owning it makes the sauce part of a full shawarma.</summary>
public class Equip_Lajiao_shas : Equipment_Base
{
    /// <summary>Trigger "play": the shake, whose end calls <see cref="Spaw_lajiao"/>.</summary>
    public Animator? an;
    public Vector3 orignl_point;
    public bool is_return;
    public bool is_play;
    public input_contol? input_c;

    /// <summary>How far from the shaker a shawarma's area may be and still get the sauce.</summary>
    public const float Reach = 1.5f;
    /// <summary>Where the shaker hangs while shaking, above the shawarma.</summary>
    public static readonly Vector3 ShakeOffset = new(0f, 0.5f, 0f);
    public const float ReturnTime = 1f;
    public const string PlayTrigger = "play";

    static readonly int EquipMask = 1 << Layers.equip;
    readonly Collider2D[] hits = new Collider2D[16];
    Action? arrivedBack;

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        orignl_point = transform.position;
        if (!Shawema_Manager.HasInstance) return;
        var full = Shawema_Manager.Instance!.max_fill_item;
        if (!full.Contains(creat_Item.番茄酱)) full.Add(creat_Item.番茄酱);
    }

    /// <summary>Follows the finger, except while gliding back.</summary>
    public void Drag_Moth(Vector3 follow_point)
    {
        if (is_return) return;
        transform.position = follow_point;
    }

    /// <summary>The release.</summary>
    public override void equipt_Action() => check_On_shawema();

    public void check_On_shawema()
    {
        if (is_return) return;
        var p = transform.position;
        int count = Physics2D.OverlapCircleAll(new Vector2(p.X, p.Y), Reach, EquipMask, hits);
        // The shaker's own area is always among the hits.
        if (count >= 2)
        {
            for (int i = 0; i < count; i++)
            {
                var hit = hits[i];
                if (!hit.CompareTag(Tags.shawema)) continue;
                var target = hit.GetComponent<shawema>();
                if (target is null || !target.Add_Shashi(creat_Item.番茄酱)) continue;
                is_play = true;
                target.wait_fill_time = Shawema_Manager.FillWaitTime;
                transform.position = target.transform.position + ShakeOffset;
                an?.SetTrigger(PlayTrigger);
                if (Shawema_Manager.HasInstance) Shawema_Manager.Instance!.add_Shashi(creat_Item.番茄酱);
                input_c?.stop_drag();
                return;
            }
        }
        return_orignl_point();
    }

    public void return_orignl_point()
    {
        if (is_return || is_play) return;
        is_return = true;
        arrivedBack ??= () => is_return = false;
        transform.MoveTo(orignl_point, ReturnTime).OnComplete(arrivedBack);
    }

    /// <summary>The end of the shake: back in place and free to drag again.</summary>
    public void Spaw_lajiao()
    {
        transform.position = orignl_point;
        input_c?.start_drag();
        is_play = false;
    }
}
