namespace ZombieShawarma.Game;

/// <summary>The upgrade store between days: the balance, the description panel with its confirm
/// button, the boss entry with its lock and countdown, and the next day's number and length.</summary>
public class UIStore : Component
{
    public const string UnlockedTip = "Vaskor正在来的路上，准备好完成订单，狠赚一笔吧！";
    public const string LockedTip = "需要拥有大蒜、Quillon烧烤架和Tessop饮料机";

    public Text? text_Coin;
    public GameObject? object_Describe;
    public GameObject? tip_text_gameobject;
    public Text? tip_text;
    public Color max_color;
    public Text? text_Describe;
    public Text? text_CostCoin;
    public Text? zombie_day_text;
    public GameObject? max_btn;
    public GameObject? lock_image;
    public Image? zombie_sprite;
    public string costCoin = "";
    public string describe = "";
    public GameObject? game_time_point;
    public GameObject? game_day_point;
    public Text? game_time_ui;
    public Text? game_day_ui;
    public Action? shop_event;
    public bool is_andoird;
    public bool unlock_zombieking;
    public List<Equipment_Name> zombinking_equip = new();
    /// <summary>Called after a purchase went through, and after one was refused for lack of coins.</summary>
    public Action? bought;
    public Action? refused;

    static System_ArchiveData_StoreData Save => System_ArchiveData_StoreData.Instance!;

    protected override void Start()
    {
        zombinking_equip = new List<Equipment_Name> { Equipment_Name.大蒜, Equipment_Name.Quillon烤架, Equipment_Name.饮料机 };
        update_zombie_clock();
        is_andoird = Application.platform == RuntimePlatform.Android;
        RefreshCoin();
        object_Describe?.SetActive(false);
        if (game_day_ui is not null) game_day_ui.text = Save.get_day().ToString();
        if (game_time_ui is not null) game_time_ui.text = ClockLabel.Format(Save.get_game_time());
    }

    protected override void Update()
    {
        // Plain assignments of strings made when they change: nothing is built per frame.
        if (text_Describe is not null) text_Describe.text = describe;
        if (text_CostCoin is not null) text_CostCoin.text = costCoin;
    }

    /// <summary>The balance label. Only purchases change the balance in this scene, so it is read
    /// at start and after each purchase rather than from the file every frame.</summary>
    public void RefreshCoin()
    {
        if (text_Coin is not null) text_Coin.text = Save.GetData_currentCoins().ToString();
    }

    public void update_zombie_clock()
    {
        int owned = 0;
        foreach (var name in zombinking_equip)
        {
            var row = Save.GetData_StroeItemData(name);
            if (row is null || row.itemLevel <= 0) continue;
            owned++;
            Log.Info(name.ToString());
        }

        if (owned >= zombinking_equip.Count)
        {
            lock_image?.SetActive(false);
            unlock_zombieking = true;
            int clock = Save.get_zombie_clock();
            if (clock == 0)
            {
                if (zombie_day_text is not null) zombie_day_text.text = "";
                zombie_sprite?.FadeTo(1f, 0.1f);
            }
            else if (zombie_day_text is not null)
            {
                zombie_day_text.text = "剩" + clock + "天";
            }
        }
        else
        {
            lock_image?.SetActive(true);
            if (zombie_day_text is not null) zombie_day_text.text = "";
        }
    }

    public void Update_Describe(string text)
    {
        describe = text;
        Audio_Manager.Instance?.play_vxf_aduio("text");
    }

    /// <summary>On Android the panel follows the item presses only; elsewhere these show and hide it.</summary>
    public bool show_deriction()
    {
        if (is_andoird) return false;
        object_Describe?.SetActive(true);
        return true;
    }

    public bool hide_deriction()
    {
        if (is_andoird) return false;
        object_Describe?.SetActive(false);
        return true;
    }

    public void confirm_shop() => shop_event?.Invoke();
}
