namespace ZombieShawarma.Game;

/// <summary>Runs one day in the kitchen: set-up from the save, the one-second clock, pause and resume,
/// the end of the day with its panels, the boss day's win, coins and customers, and the scene changes.</summary>
public class Game_Manager : SigleManger_Mono<Game_Manager>
{
    public Text? time;
    public Text? coin_text;
    public Text? end_coin_text;
    public Text? end_sum_coin_text;
    public Text? end_consumer_text;
    public Text? wine_coin_text;
    public Text? wine_sum_coin_text;
    public Text? wine_day_text;
    public Text? day;
    public Animator? coin_text_an;
    public Slider? vxf_slider;
    public Slider? bgm_slider;
    public int game_time;
    public float last_time;
    public int coin_count;
    public int Consumer_count;
    public Vector3 coin_return_point;
    public GameObject? coin_text_ui;
    public GameObject? pause_panel;
    public GameObject? end_panel;
    public GameObject? wine_panel;
    public Text? fPS_TEXT;
    public List<Equipment_Data> equip_data_list = new();
    public bool is_test;
    public bool is_inite;
    public bool is_end;
    public bool is_over;
    public Animator? start_an;
    public Animator? clock_anim;
    public int cur_day;
    /// <summary>The day stands still (the first-day guide's lesson): the clock, the arrivals, the raiders
    /// and the boss's stages all wait, each timer keeping what it had run. Pausing is apart from this.</summary>
    public bool is_held;

    /// <summary>True while the day is held; every timer of the day reads this.</summary>
    public static bool DayHeld => HasInstance && Instance!.is_held;

    static System_ArchiveData_StoreData Save => System_ArchiveData_StoreData.Instance!;

    /// <summary>
    /// Asks the customer manager, whereas inite_equip_info runs before that manager is set up and
    /// asks the save.
    /// </summary>
    static bool IsBossDay => Zombie_Manager.HasInstance && Zombie_Manager.Instance!.is_zombie_king;

    protected override void Start()
    {
        Time.targetFrameRate = DayLoopValues.FrameRate;
        // The game clock runs on across scenes: count this day's seconds from now.
        last_time = Time.time;
        if (is_test)
        {
            Equipment_Manager.Instance!.test_inite();
            Zombie_Manager.Instance!.inite_zombie_mana();
            Audio_Manager.Instance?.inite_audio();
            game_time = DayLoopValues.TestDayLength;
        }
        else
        {
            inite_game_info();
            inite_equip_info();
            Zombie_Manager.Instance!.inite_zombie_mana();
            if (cur_day >= 2) Zombie_Manager.Instance.is_event_zombie = true;
            Audio_Manager.Instance?.inite_audio();
        }
        WarmLabels();
        update_time();
        if (start_an is not null)
        {
            start_an.gameObject.SetActive(true);
            start_an.SetTrigger(DayLoopValues.StartTrigger);
        }
    }

    protected override void Update()
    {
        // An open settings page takes Esc as its way back.
        // Esc first puts back an item carried by press-move-press.
        if (Input.GetKeyDown(Key.Escape) && !PanelKeys.HoldsEscape && !PressDrag.PutBack()) TogglePause();
        TickClock();
    }

    void TickClock()
    {
        if (game_time < 0) return;
        if (is_held)
        {
            last_time += Time.deltaTime;
            return;
        }
        if (Time.time - last_time < 1f) return;
        last_time = Time.time;
        if (game_time > 0) game_time--;
        update_time();
        if (game_time > 10) return;
        if (clock_anim is not null && !clock_anim.GetBool(DayLoopValues.ClockFlowBool)) clock_anim.SetBool(DayLoopValues.ClockFlowBool, true);
        if (game_time <= 0 && !is_end) game_over(false, IsBossDay ? DayLoopValues.BossClockAdd : 0);
    }

    /// <summary>Esc on the desktop: pause, or resume when the pause panel is up.</summary>
    public void TogglePause()
    {
        if (pause_panel is not null && pause_panel.activeSelf) recover_game();
        else pause_game();
    }

    public void inite_game_info()
    {
        cur_day = Save.get_day();
        if (day is not null) day.text = cur_day.ToString();
        game_time = Save.get_game_time();
    }

    public void inite_equip_info()
    {
        var save = Save;
        bool boss = save.is_zombieking;
        EquipmentList.Build(equip_data_list, save.GetShopItems(), boss);
        if (boss) game_time = DayLoopValues.BossModeDayLength;
        Equipment_Manager.Instance!.inite_equipte_mana(equip_data_list);
    }

    // The HUD coin count's texts, kept across days.
    static readonly NumberText coinTexts = new("", "$", DayLoopValues.KeptCoinTexts);

    /// <summary>Makes the texts the clock and the coin count will show today while the day loads, not as they change.</summary>
    void WarmLabels()
    {
        ClockLabel.Warm(game_time);
        coinTexts.Warm(DayLoopValues.KeptCoinTexts - 1);
    }

    public void update_time()
    {
        if (time is not null) time.text = ClockLabel.Format(game_time);
    }

    public void update_coin(int count)
    {
        coin_count += count;
        if (coin_text is not null) coin_text.text = coinTexts.Of(coin_count);
        coin_text_an?.SetTrigger(DayLoopValues.CoinPunchTrigger);
    }

    public void add_consumer() => Consumer_count++;

    /// <summary>The day is over and saved: the day shown, the coins collected.</summary>
    public event Action<int, int>? DayEnded;

    public void pause_game()
    {
        // After the end of the day a pause and resume would set the time scale back to 1 and let
        // play run on behind the panel.
        if (is_end) return;
        var audio = Audio_Manager.Instance;
        audio?.pause_bgm();
        SetInputBlocked(true);
        pause_panel?.SetActive(true);
        if (audio is not null)
        {
            // Set without notifying, so that showing the current volumes does not fire the
            // sliders' change handlers.
            vxf_slider?.SetValueWithoutNotify(audio.SXF_volum);
            bgm_slider?.SetValueWithoutNotify(audio.BGM_volum);
        }
        Time.timeScale = 0;
    }

    public void recover_game()
    {
        Audio_Manager.Instance?.recover_bgm();
        SetInputBlocked(false);
        pause_panel?.SetActive(false);
        Time.timeScale = 1;
    }

    public void game_over(bool is_wine, int clock_add)
    {
        if (is_over) return;
        is_over = true;
        Audio_Manager.Instance?.pause_bgm();
        if (is_wine)
        {
            show_wine_panel();
            return;
        }
        bool boss = IsBossDay;
        var save = Save;
        save.EndDay(ShownDay() + 1, clock_add != 0 ? clock_add : boss ? DayLoopValues.BossClockAdd : 0, coin_count);
        EndPlay();
        var audio = Audio_Manager.Instance;
        if (boss)
        {
            audio?.play_vxf_aduio("time_end");
            audio?.play_vxf_aduio("defend");
        }
        else
        {
            audio?.play_vxf_aduio("wine");
        }
        SetLabel(end_sum_coin_text, save.GetData_currentCoins());
        SetLabel(end_coin_text, coin_count);
        SetLabel(end_consumer_text, Consumer_count);
        end_panel?.SetActive(true);
    }

    public void show_wine_panel()
    {
        var save = Save;
        save.EndDay(ShownDay() + 1, IsBossDay ? DayLoopValues.BossClockAdd : 0, coin_count);
        EndPlay();
        Audio_Manager.Instance?.play_vxf_aduio("boss_wine");
        SetLabel(wine_sum_coin_text, save.GetData_currentCoins());
        SetLabel(wine_coin_text, coin_count);
        SetLabel(wine_day_text, cur_day);
        wine_panel?.SetActive(true);
    }

    /// <summary>Advances the saved day itself, so it is not the button for a day that has already ended.</summary>
    public void load_game_scene_next()
    {
        // Passes 0 coins, so the day's earnings are not booked on this route.
        Save.EndDay(ShownDay() + 1, IsBossDay ? DayLoopValues.BossClockAdd : 0, 0);
        ChangeScene(SceneNames.GamePlay);
    }

    public void load_game_scene() => ChangeScene(SceneNames.GamePlay);

    public void load_menu_scene() => ChangeScene(SceneNames.Menu);

    public void load_shop_scene() => ChangeScene(SceneNames.Store);

    static void ChangeScene(string scene)
    {
        // The time scale outlives a scene change, and after a pause or a day's end it is still 0,
        // which would leave the next scene frozen.
        Time.timeScale = 1;
        SceneManager.Load(scene);
        PoolManager.instatnce.ClearPool();
    }

    /// <summary>After the save is written: the day's ledger closes the day on this.</summary>
    void EndPlay()
    {
        is_end = true;
        SetInputBlocked(true);
        Time.timeScale = 0;
        if (DayEnded is null) return;
        // Each listener on its own: one that throws must not keep the end panel from showing.
        foreach (var listener in DayEnded.GetInvocationList())
        {
            try { ((Action<int, int>)listener)(ShownDay(), coin_count); }
            catch (Exception e) { Log.Error($"A listener of the day's end threw: {e}"); }
        }
    }

    static void SetInputBlocked(bool blocked)
    {
        var input = Input_Manager.Instance;
        if (input is not null) input.dont_input = blocked;
    }

    /// <summary>The day number on the label; the day being played when the label is not a number.</summary>
    int ShownDay() => day is not null && int.TryParse(day.text, out int shown) ? shown : cur_day;

    static void SetLabel(Text? label, int value)
    {
        if (label is not null) label.text = value.ToString();
    }
}
