namespace ZombieShawarma.Game;

/// <summary>A customer: taken from the pool, walked to a seat, it shows its order, waits with a growing anger
/// meter, takes the food dropped on it, pays when everything is served and walks off, or leaves angry and
/// pays nothing. Every visit starts with <see cref="inite_Zombie"/>. The order and price rules are in
/// <c>Zombie_Base.Order.cs</c> and <c>Zombie_Base.Serving.cs</c>.</summary>
public partial class Zombie_Base : Component
{
    public zombie_type type;
    public float max_arue_time;
    public float Max_argue_Value;
    public float Cur_argue_Value;
    public float event_argue_value;
    public float Argue_pers;
    public bool is_Argue;
    public bool is_Argue_auido;
    public bool push_Argue;
    public bool Is_Wait;
    public float satisfaction;
    public Color complite_color;
    public Animator? an;
    public List<food_Item> order_menu = new();
    public List<food_type> Random_list = new();
    public Image? argue_slider;
    public Transform? shawema_pool;
    /// <summary>Drawn size of one order icon in the bubble, in canvas pixels (set by the builder).</summary>
    public float order_icon_size;
    /// <summary>The day's recipe as pictures along the bubble's bottom (set by the builder).</summary>
    public RecipeStrip? recipe_strip;
    public Transform? dashuan_pool;
    public Transform? Summugu_pool;
    public Transform? water_pool;
    public GameObject? UI_cavans;
    public GameObject? slider;
    public GameObject? need_panel;
    public int on_number;
    public int Sum_cost;
    /// <summary>The bill's pieces so far ("费用=沙威玛：12+" per line served), built only when read.</summary>
    public string order_text => orderText.ToString();
    // Appended to in place at each serving: the pooled customer reuses it, so a bill builds no strings.
    readonly System.Text.StringBuilder orderText = new(64);
    public SpriteRenderer? zombie_sprite;
    public Audio_player? audio_play;

    /// <summary>Anger at which the customer starts to grumble, whatever its own maximum.</summary>
    public const float GrumbleValue = 75f;
    public const float BubblePopTime = 0.2f, BubbleStartScale = 0.1f, BubbleStartTurn = -90f;
    public const float LeaveTime = 0.5f, LeaveScale = 0.8f;
    public static readonly Vector3 LeaveRise = new(0f, 0.8f, 0f);
    public const string WalkBool = "walk", IdleBool = "idle";

    /// <summary>The whole order has been served: the customer is paying and no longer grows angry.</summary>
    bool isPaying;
    /// <summary>Set by the one departure of a visit; a second call changes nothing.</summary>
    bool isLeaving;
    Vector3 sliderScale = Vector3.One, panelScale = Vector3.One;
    float panelTurn;
    bool restingKnown;
    Action? orderAction, exitAction, leftAction;
    Action walkedIn = null!, walkedOut = null!;

    /// <summary>The end of leaving the counter (<see cref="LeftCounter"/>), made with the object.</summary>
    protected Action LeftAction => leftAction ??= LeftCounter;

    /// <summary>The customer manager's walk completions: in to the counter, and out back into the pool.</summary>
    internal (Action In, Action Out) Walks => (walkedIn, walkedOut);

    /// <summary>True from the last served line until the customer leaves.</summary>
    public bool IsPaying => isPaying;

    /// <summary>True once the customer has started to leave this visit.</summary>
    public bool IsLeaving => isLeaving;

    protected override void Awake()
    {
        // Made with the object, not on a visit: customers are pooled and come round again and again.
        orderAction = Order_Food;
        exitAction = Exit_Shop;
        leftAction = LeftCounter;
        walkedIn = enter_shop;
        walkedOut = BackToPool;
        RememberRestingPose();
    }

    void BackToPool()
    {
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.Return_Zombie(this);
        else gameObject.SetActive(false);
    }

    void RememberRestingPose()
    {
        if (restingKnown) return;
        restingKnown = true;
        if (slider is not null) sliderScale = slider.transform.localScale;
        if (need_panel is not null)
        {
            panelScale = need_panel.transform.localScale;
            panelTurn = need_panel.transform.localRotation;
        }
    }

    public virtual void inite_Zombie(int counter_id)
    {
        RememberRestingPose();
        RecycleLines();
        if (zombie_sprite is null && an is not null) zombie_sprite = an.GetComponent<SpriteRenderer>();
        Cur_argue_Value = 0f;
        is_Argue = false;
        is_Argue_auido = false;
        push_Argue = false;
        isPaying = false;
        isLeaving = false;
        Is_Wait = false;
        if (zombie_sprite is not null)
        {
            zombie_sprite.flipX = false;
            zombie_sprite.sortingOrder = 0;
        }
        transform.localScale = Vector3.One;
        change_anima("walk");
        on_number = counter_id;
        Sum_cost = 0;
        Random_list.Clear();
        Random_list.Add(food_type.大蒜);
        Random_list.Add(food_type.饮料);
        Random_list.Add(food_type.Quillon);
        orderText.Clear();
        ShowGroups(false);
        if (argue_slider is not null) argue_slider.fillAmount = 0f;
        UI_cavans?.SetActive(false);
    }

    public virtual void enter_shop()
    {
        UI_cavans?.SetActive(true);
        change_anima("idle");
        Is_Wait = true;
        Need_panel_anim(orderAction ??= Order_Food);
    }

    /// <summary>The bubble pops in: meter and panel grow from small, the panel turns upright, then the action.</summary>
    public void Need_panel_anim(Action action)
    {
        if (slider is not null)
        {
            slider.transform.localScale = sliderScale * BubbleStartScale;
            slider.transform.ScaleTo(sliderScale, BubblePopTime);
        }
        if (need_panel is null)
        {
            action();
            return;
        }
        var panel = need_panel.transform;
        panel.localScale = panelScale * BubbleStartScale;
        panel.localRotation = BubbleStartTurn;
        panel.ScaleTo(panelScale, BubblePopTime);
        panel.LocalRotateTo(panelTurn, BubblePopTime).OnComplete(action);
    }

    public virtual void Exit_Shop()
    {
        if (!BeginLeaving(sortBehind: true)) return;
        transform.MoveTo(transform.position + LeaveRise, LeaveTime);
        transform.ScaleTo(LeaveScale, LeaveTime).OnComplete(leftAction ??= LeftCounter);
    }

    /// <summary>The first steps every way of leaving shares: the meter stops, the bubble goes, the lines give
    /// their icons back, the customer turns round. False when this visit has already started to leave, so an
    /// override that checks it can never depart twice.</summary>
    protected bool BeginLeaving(bool sortBehind)
    {
        if (isLeaving) return false;
        isLeaving = true;
        Is_Wait = false;
        if (sortBehind && zombie_sprite is not null) zombie_sprite.sortingOrder = -1;
        EventManager.instatnce.InvokEvent(EventName.Compilite_zombie_order);
        change_anima("walk");
        UI_cavans?.SetActive(false);
        for (int i = 0; i < order_menu.Count; i++) order_menu[i].clear_list();
        if (zombie_sprite is not null) zombie_sprite.flipX = true;
        return true;
    }

    /// <summary>Marks the visit's one payment; false when the customer already paid or is leaving.</summary>
    protected bool BeginPaying()
    {
        if (isPaying || isLeaving) return false;
        isPaying = true;
        return true;
    }

    /// <summary>Off to the exit walk, freeing the seat.</summary>
    protected void LeftCounter() => WalkOff(true);

    /// <summary>The customer manager's walk to the exit and back into the pool.</summary>
    protected void WalkOff(bool freeSeat)
    {
        if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.return_Zombie(this, freeSeat);
        else if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.Return_Zombie(this);
        else gameObject.SetActive(false);
    }

    /// <summary>The kind's anger action; an ordinary customer only notes that it has fired.</summary>
    public virtual void Argue_Action() => push_Argue = true;

    public virtual void player_argu_audio()
    {
        is_Argue_auido = true;
        audio_play?.playe_random_audio("zombie");
    }

    public void change_anima(string anim)
    {
        if (an is null) return;
        if (anim == "walk")
        {
            an.SetBool(WalkBool, true);
            an.SetBool(IdleBool, false);
        }
        else if (anim == "idle")
        {
            an.SetBool(WalkBool, false);
            an.SetBool(IdleBool, true);
        }
    }

    /// <summary>The anger meter. It stops once the customer leaves in anger, or is paying for a served order.</summary>
    protected override void Update()
    {
        if (is_Argue || !Is_Wait || isPaying) return;
        if (!is_Argue_auido && Cur_argue_Value >= GrumbleValue) player_argu_audio();
        if (!push_Argue && Cur_argue_Value >= event_argue_value) Argue_Action();
        if (Cur_argue_Value >= Max_argue_Value)
        {
            is_Argue = true;
            Zombie_Manager.RaiseLeftAngry(this, ServedDishes());
            audio_play?.playe_random_audio("argue");
            Exit_Shop();
        }
        // Relaxed mode stretches every customer's patience by the player's chosen share.
        float patience = max_arue_time * PlaySettings.Patience;
        if (patience > 0f) Cur_argue_Value += Argue_pers * Time.deltaTime * (Max_argue_Value / patience);
        if (argue_slider is not null && Max_argue_Value > 0f) argue_slider.fillAmount = Cur_argue_Value / Max_argue_Value;
    }

    public virtual void complite_order_state()
    {
        for (int i = 0; i < order_menu.Count; i++)
            if (!order_menu[i].IsDone) return;
        if (!BeginPaying()) return;
        if (Game_Manager.HasInstance) Game_Manager.Instance!.add_consumer();
        Zombie_Manager.RaisePaid(this);
        Pay_Cost(exitAction ??= Exit_Shop, false);
    }

    int ServedDishes()
    {
        int n = 0;
        for (int i = 0; i < order_menu.Count; i++) if (order_menu[i].IsDone) n++;
        return n;
    }

    public virtual void Pay_Cost(Action exit_action, bool is_thief)
    {
        var point = transform.position + new Vector3(0f, 1.3f, 0f);
        if (is_thief) point += new Vector3(0f, -0.8f, 0f);
        if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.calcution_Coin_Count(Sum_cost, point, exit_action, false);
        else exit_action();
    }

    /// <summary>A test control: serves every line at once.</summary>
    public void Compliete_need_list_test()
    {
        for (int i = 0; i < order_menu.Count; i++) order_menu[i].food_name = food_type.NUll;
        complite_order_state();
    }

    public Transform? get_food_parent(food_type food) => food switch
    {
        food_type.大蒜 => dashuan_pool,
        food_type.饮料 => water_pool,
        food_type.Quillon => Summugu_pool,
        _ => shawema_pool,
    };

    void ShowGroups(bool shown)
    {
        shawema_pool?.gameObject.SetActive(shown);
        dashuan_pool?.gameObject.SetActive(shown);
        Summugu_pool?.gameObject.SetActive(shown);
        water_pool?.gameObject.SetActive(shown);
    }
}
