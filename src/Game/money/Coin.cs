/*
 * Moves a pooled coin through one life: throw, rest, flight to the label, return. inite_Coin fixes
 * three points of a curve, and Update walks them until beiser reaches 1, then opens the coin for
 * collecting. Get_To_UI closes it again and starts a tween whose end, Arrived, pays the value and
 * hands the coin back. The flags is_inite, can_Get and collected keep these stages apart, so
 * inite_Coin has to run before each reuse.
 */
namespace ZombieShawarma.Game;

/// <summary>A coin: thrown in an arc onto the counter, collectable once it lands, then flown to the coin
/// label by a swipe, where it adds its value (gold 2, silver 1) to the day's coins.</summary>
public class Coin : Component
{
    public Sprite? gold;
    public Sprite? Ying;
    public SpriteRenderer? sprite;
    public bool is_ying;
    public Animator? an;
    public bool can_Get;
    public bool is_inite;
    public float beiser;
    public float speed;
    public Vector3 Start_point;
    public Vector3 End_point;
    public Vector3 Top_point;
    /// <summary>
    /// How far an ordinary coin falls; a third of it lifts the curve. With 0.9 the coin ends 0.9 to
    /// 1.05 below its start and Top_point lies 0.3 above it.
    /// </summary>
    public float botton_value;
    public float X_offset;
    public float Top_Value;
    public Collider2D? colider;
    public int Point_id;
    public Audio_player? audio_play;

    public const string ThrowBool = "flip_Y", FlyBool = "flip_X";
    public const float ExtraDrop = 0.15f;
    public const float ThiefDrop = 0.2f, ThiefArc = 1.7f;
    public const float FlyTime = 1f;
    public const int GoldValue = 2, SilverValue = 1;

    /// <summary>Set by the swipe that takes the coin; it is never collected twice.</summary>
    bool collected;
    Action? arrived;

    public int Value => is_ying ? SilverValue : GoldValue;

    public bool IsCollected => collected;

    public void inite_Coin(bool is_ying, bool is_Thief)
    {
        // Compares with the previous throw's kind, so the field may only be overwritten after this
        // line.
        if (is_ying != this.is_ying && sprite is not null) sprite.sprite = is_ying ? Ying : gold;
        an?.SetBool(ThrowBool, true);
        beiser = 0f;
        can_Get = false;
        collected = false;
        if (colider is not null) colider.enabled = false;
        this.is_ying = is_ying;
        // The throw begins wherever the coin stands now, so it must be positioned before this
        // call.
        Start_point = transform.position;

        float h;
        if (is_Thief)
        {
            var drop = Zombie_Manager.HasInstance ? Zombie_Manager.Instance!.thief_drop_coin : Start_point;
            float d = ThiefDrop + Random.Range(0f, ExtraDrop);
            int k = Random.Range(-1, 1);
            End_point = new Vector3(drop.X + k, drop.Y - d, drop.Z);
            h = ThiefArc;
        }
        else
        {
            float d = botton_value + Random.Range(0f, ExtraDrop);
            float s = Random.Range(-X_offset, X_offset);
            End_point = new Vector3(Start_point.X - s, Start_point.Y - d, Start_point.Z);
            h = botton_value / 3f;
        }
        // A control point that pulls the curve without lying on it: from height 0, with 1.7 here
        // and an end at -0.2, the coin is at 0.85 - 0.05 = 0.8 halfway.
        Top_point = new Vector3(Start_point.X + (End_point.X - Start_point.X) / 2f, Start_point.Y + h, Start_point.Z);
        audio_play?.playe_audio_flow_volum("pay");
        is_inite = true;
    }

    protected override void Update()
    {
        if (beiser < 1f && is_inite)
        {
            // The throw lasts 1 / speed seconds.
            beiser += Time.deltaTime * speed;
            float t = beiser, u = 1f - t;
            transform.position = u * u * Start_point + 2f * t * u * Top_point + t * t * End_point;
            return;
        }
        // Landing runs once per throw; collected blocks it during the label flight, when can_Get
        // is false again.
        if (!is_inite || can_Get || collected) return;
        audio_play?.playe_audio_flow_volum("pay");
        can_Get = true;
        if (colider is not null) colider.enabled = true;
        an?.SetBool(ThrowBool, false);
    }

    /// <summary>A swipe took the coin: it flies to the coin label and counts when it gets there.</summary>
    public void Get_To_UI()
    {
        if (!can_Get) return;
        audio_play?.playe_audio_flow_volum("coin");
        an?.SetBool(FlyBool, true);
        can_Get = false;
        collected = true;
        if (colider is not null) colider.enabled = false;
        var target = Game_Manager.HasInstance ? Game_Manager.Instance!.coin_return_point : transform.position;
        transform.MoveTo(target, FlyTime).OnComplete(arrived ??= Arrived);
    }

    void Arrived()
    {
        // Paid on arrival, before the coin goes back for reuse.
        if (Game_Manager.HasInstance) Game_Manager.Instance!.update_coin(Value);
        Return_Coin();
    }

    public void Return_Coin()
    {
        an?.SetBool(FlyBool, false);
        is_inite = false;
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Coin(this);
        else Destroy(gameObject);
    }
}
