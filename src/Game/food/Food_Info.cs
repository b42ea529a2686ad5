namespace ZombieShawarma.Game;

/// <summary>The servable record of a dish: for a roll, what it lacks, whether it is a leave-out
/// shawarma and whether it was toasted; for a side dish (garlic, mushrooms, a drink) also its dragging,
/// dropping on a customer, returning to its tray place, flying off and freezing.</summary>
public class Food_Info : Component
{
    public food_type type;
    /// <summary>The fillings of a full shawarma this roll lacks, in the table's recipe order.</summary>
    public List<creat_Item> dont_fills = new();
    /// <summary>The leave-out badge shown on a leave-out shawarma.</summary>
    public GameObject? dont_fill_part;
    /// <summary>Icons inside the badge, indexed by <see cref="creat_Item"/> value.</summary>
    public List<GameObject> item_icom = new();
    public bool unfill_shawema;
    /// <summary>The roll was toasted.</summary>
    public bool is_hit;
    public int food_id;
    public Vector3 Orignal;
    /// <summary>The cooking of a mushroom item.</summary>
    public Sumer_food? Sumer_obj;
    /// <summary>The cup of a drink item.</summary>
    public Wate_food? water_obj;
    public input_contol? inpute;
    public water_type water;
    public bool isfrezon;
    /// <summary>The picture set back to the normal material on thawing (may be absent).</summary>
    public SpriteRenderer? effect_item;

    public const float ReturnTime = 0.3f;

    Action? enableDrag;
    Action? returnToPool;

    Action EnableDrag => enableDrag ??= enbale_Drag;
    Action ReturnToPool => returnToPool ??= direct_Return_food;

    protected override void Awake()
    {
        inpute ??= GetComponent<input_contol>();
        Sumer_obj ??= GetComponent<Sumer_food>();
        water_obj ??= GetComponent<Wate_food>();
    }

    /// <summary>Works out what a roll made of <paramref name="fill_list"/> lacks against the full recipe,
    /// and whether it counts as a leave-out shawarma (exactly one filling missing, on a leave-out day).</summary>
    public void set_dont_fill(List<creat_Item> fill_list)
    {
        unfill_shawema = false;
        dont_fill_part?.SetActive(false);
        // Refilled in place: the pooled roll keeps its list, and a customer only reads it while being served.
        dont_fills.Clear();
        var table = Shawema_Manager.HasInstance ? Shawema_Manager.Instance : null;
        if (table is null) return;
        var full = table.max_fill_item;
        for (int i = 0; i < full.Count; i++)
            if (!fill_list.Contains(full[i])) dont_fills.Add(full[i]);
        if (!table.unfill_shawema || dont_fills.Count != 1 || full.Count != fill_list.Count + 1) return;
        unfill_shawema = true;
        dont_fill_part?.SetActive(true);
        for (int i = 0; i < item_icom.Count; i++) item_icom[i].SetActive(false);
        int icon = (int)dont_fills[0];
        if (icon < item_icom.Count) item_icom[icon].SetActive(true);
    }

    /// <summary>No caller in the game; kept for authored bindings.</summary>
    public void complite_Hit() => is_hit = true;

    /// <summary>A drag step (the touch receiver's drag action).</summary>
    public void Drag_moth(Vector3 point) => transform.position = point;

    /// <summary>The release (the touch receiver's release action): a customer who ordered it takes it,
    /// else it goes back to its tray place.</summary>
    public void Find_Zombie()
    {
        if (!FoodDrop.Offer(this, transform.position, roll: false))
        {
            return_Orinal();
            return;
        }
        AnnounceGone();
    }

    public void stop_Drag() => inpute?.stop_drag();

    public void enbale_Drag()
    {
        if (!isfrezon && inpute is not null) inpute.Can_Drag = true;
    }

    public void return_Orinal()
    {
        stop_Drag();
        transform.MoveTo(Orignal, ReturnTime).OnComplete(EnableDrag);
    }

    /// <summary>Tells the owning station the item is gone (fire destroyed it), as a sale does.</summary>
    public void Return_food() => AnnounceGone();

    public void direct_Return_food()
    {
        switch (type)
        {
            case food_type.Quillon:
            case food_type.大蒜:
            case food_type.饮料:
                if (type == food_type.Quillon) Sumer_obj?.on_Return();
                Tweens.Kill(transform);
                if (Spawn_Manager.HasInstance) Spawn_Manager.Instance!.return_Food(this);
                else gameObject.SetActive(false);
                break;
        }
    }

    /// <summary>Swept off its tray.</summary>
    public void Item_Fly()
    {
        stop_Drag();
        // A sweep ends a flight to the tray: the item must not land on a place it no longer holds.
        Tweens.Kill(transform);
        FoodFlight.FlyOff(transform, ReturnToPool);
    }

    public void frezon_Item()
    {
        isfrezon = true;
        if (type == food_type.饮料 && water_obj is not null)
        {
            water_obj.on_Frezon();
            var cup = water_obj.CupPicture(water);
            if (cup is not null) cup.material = Equipment_Manager.Look(true);
        }
        stop_Drag();
    }

    public void Unfrezon_Item()
    {
        if (!isfrezon) return;
        isfrezon = false;
        // A cup froze in the picture of its kind, so that is the one that thaws.
        var picture = type == food_type.饮料 && water_obj is not null ? water_obj.CupPicture(water) : effect_item;
        if (picture is not null) picture.material = Equipment_Manager.Look(false);
        enbale_Drag();
    }

    /// <summary>Offers the roll; true when the customer takes it for one of its shawarma lines.</summary>
    public bool sell_shawema(Zombie_Base zombie) =>
        zombie.Get_Item(food_type.沙威玛, dont_fills, unfill_shawema, is_hit);

    /// <summary>Offers a side dish or a drink; true when the customer ordered it.</summary>
    public bool sell_food(Zombie_Base zombie) =>
        type == food_type.饮料 ? zombie.Get_Water(water) : zombie.Get_Item(type, null, false, false);

    /// <summary>Offers the roll to the boss head; any shawarma fills one of its shawarma lines.</summary>
    public bool sell_shawema(king_head_anim_trigger head) =>
        head.Get_Item(food_type.沙威玛, dont_fills, unfill_shawema, is_hit);

    /// <summary>Offers a side dish or a drink to the boss head.</summary>
    public bool sell_food(king_head_anim_trigger head) =>
        type == food_type.饮料 ? head.Get_Water(water) : head.Get_Item(type, null, false, false);

    /// <summary>Offers this item to whoever stands on one area the drop query found.</summary>
    internal bool OfferTo(Collider2D hit, bool roll, bool boss)
    {
        // On a boss day the king's head on that area is asked before a customer on it.
        var head = boss ? hit.GetComponentInParent<king_head_anim_trigger>() : null;
        if (head is not null && (roll ? sell_shawema(head) : sell_food(head))) return true;
        var zombie = hit.GetComponentInParent<Zombie_Base>();
        return zombie is not null && (roll ? sell_shawema(zombie) : sell_food(zombie));
    }

    void AnnounceGone()
    {
        var bus = EventManager.instatnce;
        switch (type)
        {
            case food_type.Quillon: bus.InvokEvent(EventName.Pop_Sumer, food_id); break;
            case food_type.饮料: bus.InvokEvent(EventName.Return_coca_Cup, water); break;
            case food_type.大蒜: bus.InvokEvent(EventName.Pop_dashuan, food_id); break;
        }
    }
}
