namespace ZombieShawarma.Game;

/// <summary>The cutting board: cuts a corn Orvel brings into a batch of corn-cake pieces and fires the
/// batch into the corn-cake slot once the slot runs low. By hand at levels 1 and 3 (hold a finger on the
/// board until the bar is full), by itself at level 2.</summary>
public class Equip_Cuttable : Equipment_Base, ICornBoard
{
    /// <summary>Booleans "auto" (the level-2 look) and "cut" (the knife at work).</summary>
    public Animator? an;
    public float Cut_time;
    public float cut_Value;
    public GameObject? slider_part;
    public Image? Cut_Slider;
    public bool is_Cut;
    public bool had_Yumi { get; set; }
    public bool had_item { get; set; }
    public GameObject? yumi_image;
    public GameObject? Cut_image;
    public GameObject? Flowe_image;
    public GameObject? complite_part;
    public bool is_auto;
    public bool slot_emopty;
    public Vector3 orignal_point;

    public const string AutoBool = "auto";
    public const string CutBool = "cut";
    /// <summary>How much faster customers come while the board cuts by itself.</summary>
    public const float AutoRate = 0.1f;
    /// <summary>The one level at which the board cuts by itself.</summary>
    public const int AutoLevel = 2;
    public const int BatchSize = 9;
    public const float PieceGap = 0.1f;
    public const float PieceFlyTime = 0.5f;
    /// <summary>Requests for fewer missing pieces than this are ignored.</summary>
    public const int MinRequest = 5;
    public const float EmptyShakeTime = 0.3f, EmptyShakeStrength = 0.1f;
    public const int EmptyShakeVibrato = 10;
    public const float EmptyShakeRandomness = 90f;

    // Every piece flies the same time, so they land in the order they left.
    readonly Queue<GameObject> flying = new();
    Action? landPiece;

    // The batch's pieces, one every PieceGap seconds; the routines are reused. The slot is the one found as a batch begins.
    RepeatedCalls? batches;
    Equipment_Base? batchSlot;

    protected override void Awake()
    {
        landPiece = LandPiece;
        batches = new RepeatedCalls(ShootPiece, BeginBatch, EndBatch);
    }

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        orignal_point = transform.position;
        slider_part?.SetActive(false);
        yumi_image?.SetActive(false);
        complite_part?.SetActive(false);
        if (data.Equit_Lv == AutoLevel)
        {
            Flowe_image?.SetActive(true);
            Cut_image?.SetActive(false);
            an?.SetBool(AutoBool, true);
            is_auto = true;
            if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.Up_Spawn_Cd(AutoRate);
        }
    }

    /// <summary>The finger goes down on the board.</summary>
    public override void equipt_Action()
    {
        if (!is_Cut) Cut_Yumi();
    }

    public void Cut_Yumi()
    {
        if (is_auto) return;
        if (had_Yumi)
        {
            is_Cut = true;
            an?.SetBool(CutBool, true);
            return;
        }
        // Nothing to cut: the board shakes about where it stands.
        Tweens.Kill(transform);
        transform.position = orignal_point;
        transform.ShakePosition(EmptyShakeTime, EmptyShakeStrength, EmptyShakeVibrato, EmptyShakeRandomness, false, true);
    }

    /// <summary>The finger lifts: cutting pauses, the progress is kept.</summary>
    public void Stop_Cut()
    {
        if (is_auto) return;
        is_Cut = false;
        an?.SetBool(CutBool, false);
    }

    public override void fill_Itme() => show_yumi();

    public void show_yumi()
    {
        yumi_image?.SetActive(true);
        if (!is_auto) return;
        is_Cut = true;
        an?.SetBool(CutBool, true);
    }

    /// <summary>Claims the board for a new corn, unless a corn or a batch is already there.</summary>
    public bool add_Yumi_fill()
    {
        if (had_Yumi || had_item) return false;
        had_Yumi = true;
        return true;
    }

    protected override void Update()
    {
        base.Update();
        if (!is_Cut) return;
        cut_Value += Time.deltaTime / Cut_time;
        if (Cut_Slider is not null) Cut_Slider.fillAmount = Math.Clamp(cut_Value, 0f, 1f);
        if (slider_part is not null && !slider_part.activeSelf) slider_part.SetActive(true);
        if (cut_Value >= 1f) Complite_Cut();
    }

    public void Complite_Cut()
    {
        // A hand-cut board keeps its knife going until the finger lifts.
        if (is_auto) an?.SetBool(CutBool, false);
        yumi_image?.SetActive(false);
        complite_part?.SetActive(true);
        is_Cut = false;
        had_Yumi = false;
        cut_Value = 0f;
        slider_part?.SetActive(false);
        had_item = true;
        audio_player?.playe_audio("complite");
        if (slot_emopty)
        {
            StartSequence(shoot_yumi_fill());
            had_item = false;
        }
    }

    /// <summary>Fires the batch into the corn-cake slot, one piece every <see cref="PieceGap"/> seconds.</summary>
    public IEnumerator<Wait> shoot_yumi_fill() => batches!.Begin(BatchSize, PieceGap);

    void BeginBatch()
    {
        if (Slot(out batchSlot)) slot_emopty = false;
    }

    void ShootPiece()
    {
        var piece = Spawn_Manager.HasInstance ? Spawn_Manager.Instance!.spawn_bullet(creat_Item.玉米饼, null) : null;
        if (piece is null) return;
        piece.transform.position = transform.position;
        var end = batchSlot is not null ? batchSlot.transform.position : transform.position;
        flying.Enqueue(piece);
        piece.transform.MoveTo(end, PieceFlyTime).OnComplete(landPiece!);
    }

    void EndBatch()
    {
        complite_part?.SetActive(false);
        Auto_Fill_Action();
    }

    /// <summary>The corn-cake slot's refill request, with the number of pieces it lacks.</summary>
    public void Check_slot_stat(int count)
    {
        if (count < MinRequest) return;
        if (had_item)
        {
            had_item = false;
            StartSequence(shoot_yumi_fill());
            return;
        }
        slot_emopty = true;
    }

    /// <summary>Asks for a corn, unless one or a batch is on the board.</summary>
    public override void Auto_Fill_Action()
    {
        if (had_Yumi || had_item) return;
        auto_fill?.Invoke(1);
    }

    void LandPiece()
    {
        if (flying.Count == 0) return;
        var piece = flying.Dequeue();
        // A full or frozen slot takes nothing: the piece is lost.
        if (Slot(out var slot)) slot!.fill_Itme();
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Obj(piece);
        else piece.SetActive(false);
    }

    static bool Slot(out Equipment_Base? slot)
    {
        slot = null;
        return Equipment_Manager.HasInstance && Equipment_Manager.Instance!.Get_Equipment(Equipment_Name.玉米饼槽, out slot);
    }
}
