// The game's own all-lower-case class name.
#pragma warning disable CS8981

namespace ZombieShawarma.Game;

/// <summary>The zombie king's head: a customer of its own with three ever larger orders, served like a
/// customer but never paying; serving the third wins the boss day. Also turns the head animation's
/// events into the king's ice and fire attacks.</summary>
public class king_head_anim_trigger : Component
{
    public zombie_king? zombie_parent;
    /// <summary>
    /// Number of the current order, raised only when a new one is made, so 1 to 3 in play. It sets
    /// the order's size and whether serving it wins.
    /// </summary>
    public int stage_lv;
    /// <summary>
    /// Side kinds the current order may still draw; Random_Food strikes out each one it hands over.
    /// </summary>
    public List<food_type> Random_list = new();
    public List<food_Item> order_menu = new();
    public Transform? shawema_pool;
    public Transform? dashuan_pool;
    public Transform? Summugu_pool;
    public Transform? water_pool;
    public GameObject? food_cavans;
    public Color complite_color;
    public bool is_complite_order;
    /// <summary>
    /// True while an ice or fire attack plays. Meanwhile neither a finished order nor spent
    /// patience sends the head away; exit_skill_state catches up on the finished order.
    /// </summary>
    public bool on_skill_state;
    public bool is_over;
    public Audio_player? audio_play;

    public const int LastStage = 3;
    public const int Diamonds = 4;
    public const float DiamondGap = 0.5f;
    /// <summary>Days added to the boss countdown when the head ends the day.</summary>
    public const int ClockAdd = 5;
    /// <summary>How long the kitchen shows the risen trophy, every diamond counted, before the win panel.</summary>
    public const float WinHold = 1.5f;

    /// <summary>Game time at which the third order was served; below 0 until then.</summary>
    public float WonAt { get; private set; } = -1f;

    /// <summary>Orders served so far, 0 to 3.</summary>
    public int StagesCleared => stage_lv <= 0 ? 0 : is_complite_order ? stage_lv : stage_lv - 1;

    /// <summary>
    /// Starting as complete makes the first inite_head write an order instead of reopening an empty
    /// one.
    /// </summary>
    protected override void Awake() => is_complite_order = true;

    public void inite_head()
    {
        var king = zombie_parent;
        if (king is null || king.is_foot_state || is_over) return;
        Random_list = Zombie_Manager.HasInstance ? new List<food_type>(Zombie_Manager.Instance!.need_list) : new List<food_type>();
        if (is_complite_order)
        {
            order_menu = new List<food_Item>();
            is_complite_order = false;
            stage_lv += 1;
            Order_Food();
        }
        food_cavans?.SetActive(true);
        if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio(BossDayRecipes.HeadRises);
        HeadOrderLayout.Arrange(this);
        on_skill_state = false;
    }

    /// <summary>
    /// Shawarma first, then up to three different side kinds. With two side kinds today and no
    /// leave-outs unlocked, the third draw gives NUll and adds nothing, so the first order has 2 +
    /// 2 + 2 = 6 lines and the later ones 9.
    /// </summary>
    public virtual void Order_Food()
    {
        add_shawema_to_menu();
        for (int i = 0; i < 3; i++) add_food_to_menu(Random_Food());
    }

    /// <summary>A side kind of the day not yet in this order; <see cref="food_type.NUll"/> when none is left.</summary>
    public food_type Random_Food()
    {
        if (!Zombie_Manager.HasInstance || Random_list.Count == 0) return food_type.NUll;
        var manager = Zombie_Manager.Instance!;
        bool any = false;
        // The loop below redraws from the manager's whole list until it hits a kind still in
        // Random_list. Without a kind common to both lists it would never end, so that is checked
        // first.
        for (int i = 0; i < manager.need_list.Count && !any; i++) any = Random_list.Contains(manager.need_list[i]);
        if (!any) return food_type.NUll;
        food_type k;
        do k = manager.Get_Random_food();
        while (!Random_list.Contains(k));
        Random_list.Remove(k);
        return k;
    }

    public void add_shawema_to_menu()
    {
        bool leaveOut = Shawema_Manager.HasInstance && Shawema_Manager.Instance!.unfill_shawema;
        if (!leaveOut)
        {
            add_food_to_menu(food_type.沙威玛);
            return;
        }
        // With leave-outs unlocked the three orders hold 3, 3 and 4 shawarmas, against 2, 3 and 3
        // otherwise. The lines themselves ask for no leave-out.
        int count = stage_lv >= LastStage ? 4 : 3;
        for (int i = 0; i < count; i++)
            order_menu.Add(new food_Item(food_type.沙威玛, Icon(food_type.沙威玛, shawema_pool, water_type.caco), creat_Item.Null, water_type.caco));
    }

    public void add_food_to_menu(food_type food)
    {
        if (food == food_type.NUll) return;
        int count = stage_lv == 1 ? 2 : 3;
        for (int i = 0; i < count; i++)
        {
            if (food == food_type.饮料)
            {
                bool both = Equipment_Manager.HasInstance && Equipment_Manager.Instance!.water_mathci_lv_2;
                // Each drink line draws for itself, so one order can mix both drinks; coffe has an
                // even chance, and only once the machine's second level is reached.
                var w = both && Random.Range(0, 2) == 1 ? water_type.coffe : water_type.caco;
                order_menu.Add(new food_Item(food_type.饮料, Icon(food_type.饮料, water_pool, w), creat_Item.Null, w));
            }
            else
            {
                order_menu.Add(new food_Item(food, Icon(food, get_food_parent(food), water_type.caco), creat_Item.Null, water_type.caco));
            }
        }
    }

    public Transform? get_food_parent(food_type food) => food switch
    {
        food_type.沙威玛 => shawema_pool,
        food_type.大蒜 => dashuan_pool,
        food_type.Quillon => Summugu_pool,
        food_type.饮料 => water_pool,
        _ => null,
    };

    /// <summary>Any dish of an open line's kind is taken; the head does not mind leave-outs or toasting.</summary>
    public virtual bool Get_Item(food_type food, List<creat_Item>? unfill_item, bool isunfill_shawma, bool ishite)
    {
        // No drink is named here, so the first open line of the kind matches; Get_Water also
        // compares the drink.
        var line = FirstOpen(food, null);
        if (line is null) return false;
        Serve(line);
        return true;
    }

    public bool Get_Water(water_type water)
    {
        var line = FirstOpen(food_type.饮料, water);
        if (line is null) return false;
        Serve(line);
        return true;
    }

    food_Item? FirstOpen(food_type food, water_type? water)
    {
        // Between orders nothing is accepted, and the caller gets false.
        if (is_complite_order) return null;
        for (int i = 0; i < order_menu.Count; i++)
        {
            var line = order_menu[i];
            if (line.food_name != food) continue;
            if (water is not null && line.water_typ != water) continue;
            return line;
        }
        return null;
    }

    void Serve(food_Item line)
    {
        audio_play?.playe_audio("eat");
        if (line.food_icon is not null) line.food_icon.color = complite_color;
        // The icon stays, tinted, until the whole order is done: the player sees what is left.
        line.food_name = food_type.NUll;
        // Must follow the clearing of food_name, since the check counts a line as done by that
        // alone; otherwise the last dish would not complete the order.
        complite_order_state();
    }

    public virtual void complite_order_state()
    {
        for (int i = 0; i < order_menu.Count; i++)
            if (!order_menu[i].IsDone) return;
        for (int i = 0; i < order_menu.Count; i++) order_menu[i].clear_list();
        is_complite_order = true;
        food_cavans?.SetActive(false);
        var king = zombie_parent;
        if (stage_lv >= LastStage)
        {
            is_over = true;
            WonAt = Time.time;
            if (Game_Manager.HasInstance) Game_Manager.Instance!.is_end = true;
            king?.Complite_head_state(true);
            if (Audio_Manager.HasInstance) Audio_Manager.Instance!.pause_bgm();
            audio_play?.playe_audio("wine");
            StartSequence(WinSequence());
            return;
        }
        if (!on_skill_state) king?.Complite_head_state(false);
    }

    /// <summary>The win owns its timing: the diamonds, the trophy, and once every diamond has reached the
    /// coin label and the trophy stands, the win panel, whatever patience the head had left.</summary>
    IEnumerator<Wait> WinSequence()
    {
        for (int i = 0; i < Diamonds; i++)
        {
            if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.spawn_diadamnd(transform.position);
            yield return Wait.Seconds(DiamondGap);
        }
        float trophy = 0f;
        if (Zombie_Manager.HasInstance)
        {
            Zombie_Manager.Instance!.show_wine_cup();
            trophy = Zombie_Manager.Instance.wine_cup_rise;
        }
        // The last diamond was made one gap ago and lands a show later.
        float lastDiamond = diadomd.ShowTime - DiamondGap;
        yield return Wait.Seconds(Math.Max(lastDiamond, trophy) + WinHold);
        if (Game_Manager.HasInstance) Game_Manager.Instance!.game_over(true, ClockAdd);
    }

    /// <summary>The king's patience has run out. After the third order the win sequence ends the day.</summary>
    public void end_head_state()
    {
        if (on_skill_state || is_over) return;
        var king = zombie_parent;
        if (stage_lv < LastStage)
        {
            king?.Complite_head_state(false);
            return;
        }
        if (king is not null) king.on_Run_action = true;
        if (Game_Manager.HasInstance) Game_Manager.Instance!.game_over(is_complite_order, ClockAdd);
    }

    public void ice_trigger() => zombie_parent?.frezon_food_item();

    public void fire_trigger() => zombie_parent?.Burst_food_item();

    public void enter_skill_state() => on_skill_state = true;

    public void exit_skill_state()
    {
        on_skill_state = false;
        var king = zombie_parent;
        if (king is null) return;
        king.on_Run_action = false;
        // A won day keeps the head: only an earlier order sends it away once the attack is over.
        if (is_complite_order && !is_over) king.Complite_head_state(false);
    }

    public void complite_exit_state()
    {
        var king = zombie_parent;
        // Runs only once the king is back in the foot state; after a win the head is not swapped
        // out.
        if (king is null || !king.is_foot_state || is_over) return;
        king.foot_part?.SetActive(true);
        king.head_part?.SetActive(false);
        king.on_Run_action = false;
    }

    static Image? Icon(food_type food, Transform? group, water_type water)
    {
        var icon = Spawn_Manager.HasInstance ? Spawn_Manager.Instance!.spawn_Food_image(food, group, water, creat_Item.Null) : null;
        return icon;
    }
}
