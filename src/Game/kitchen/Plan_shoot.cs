namespace ZombieShawarma.Game;

/// <summary>A shooter plant: set into a slot, it fires pieces into it until the slot is full and
/// then goes away; at level 3 the pea plant stays and restarts by itself.</summary>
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

    public const float ShotFlightTime = 0.3f;
    public const float SoloShotFlightTime = 0.5f;

    /// <summary>Level set-up of a plant that stands in its slot from the start.</summary>
    public void inite_plan(int equip_lv)
    {
        int index = equip_lv == 3 ? 2 : Math.Max(equip_lv - 1, 0);
        if (equip_lv == 3) is_auto = true;
        ShowLook(index);
        an?.SetInteger("lv", index);
    }

    /// <summary>Set-up at each planting; brings the plant out.</summary>
    public void inite_plan(creat_Item _item, Vector3 _target, Equipt_Item_Slot slot, int equip_lv)
    {
        if (!is_inite)
        {
            parent_slot = slot;
            item = _item;
            target = _target;
            an?.SetInteger("lv", equip_lv);
            if (lv_modle.Count > 0) ShowLook(equip_lv);
        }
        ComeOut();
        SetShoot(true);
    }

    /// <summary>One shot of the continuous shooting, or the plant leaves when its slot is full.</summary>
    public void shoot_item()
    {
        if (parent_slot is null) return;
        if (parent_slot.IsMax)
        {
            Log.Info("fill_complite");
            SetShoot(false);
            Return_Plan();
            return;
        }
        FirePiece(solo: false);
    }

    /// <summary>Asks the animation for a single extra shot.</summary>
    public void solo_shoot_anim()
    {
        if (is_auto || parent_slot is null || parent_slot.IsMax) return;
        an?.SetTrigger("solo_shoot");
    }

    /// <summary>The single extra shot, fired by the "solo_shoot" animation.</summary>
    public void solo_shoot()
    {
        if (parent_slot is null) return;
        FirePiece(solo: true);
    }

    /// <summary>Leaves the slot, staying attached for the next planting. An automatic plant stays.</summary>
    public void Return_Plan()
    {
        if (is_auto) return;
        isplay = false;
        gameObject.SetActive(false);
    }

    public void Frezon_plan()
    {
        if (gameObject.activeSelf) SetLook(Equipment_Manager.Look(true));
        if (an is not null) an.speed = 0f;
    }

    public void UnFrezon_plan()
    {
        if (gameObject.activeSelf) SetLook(Equipment_Manager.Look(false));
        if (an is not null) an.speed = 1f;
    }

    /// <summary>Shows the plant and marks it as working.</summary>
    public void ComeOut()
    {
        gameObject.SetActive(true);
        isplay = true;
    }

    public void SetShoot(bool on) => an?.SetBool("shoot", on);

    // Pieces in the air, oldest first. Flights of one length land in the order they left, so each
    // arrival takes the oldest piece of its queue and no per-shot callback is needed.
    // Sized for every piece a slot holds being in the air at once, so the first shot allocates nothing.
    const int ShotsInAir = 8;
    readonly Queue<GameObject> shots = new(ShotsInAir);
    readonly Queue<GameObject> soloShots = new(ShotsInAir);
    Action? shotLanded, soloShotLanded;

    void FirePiece(bool solo)
    {
        audio_play?.playe_audio("shoot");
        if (!Spawn_Manager.HasInstance) return;
        var piece = Spawn_Manager.Instance!.spawn_bullet(item, null);
        if (piece is null) return;
        var queue = solo ? soloShots : shots;
        var landed = solo ? soloShotLanded ??= SoloShotLanded : shotLanded ??= ShotLanded;
        piece.SetActive(true);
        piece.transform.position = transform.position + shoot_point;
        queue.Enqueue(piece);
        piece.transform.MoveTo(parent_slot!.transform.position, solo ? SoloShotFlightTime : ShotFlightTime).OnComplete(landed);
    }

    void ShotLanded() => Land(shots);
    void SoloShotLanded() => Land(soloShots);

    void Land(Queue<GameObject> queue)
    {
        if (queue.Count == 0) return;
        var piece = queue.Dequeue();
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Obj(piece);
        else piece.SetActive(false);
        parent_slot?.Add_Item();
    }

    void ShowLook(int index)
    {
        for (int i = 0; i < lv_modle.Count; i++) lv_modle[i]?.SetActive(false);
        if (index >= 0 && index < lv_modle.Count) lv_modle[index]?.SetActive(true);
    }

    void SetLook(Material look)
    {
        for (int i = 0; i < effect_image.Count; i++)
            if (effect_image[i] is { IsAlive: true } image) image.material = look;
    }
}
