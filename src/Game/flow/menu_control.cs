namespace ZombieShawarma.Game;

/// <summary>The main menu: shows the saved day, its length and the balance, and starts, continues,
/// deletes or leaves the game. Everything shown is read from the save each time it refreshes.</summary>
public class menu_control : Component
{
    public bool isnewgame;
    public GameObject? newgame_btn;
    public GameObject? continue_btn;
    public Text? day_text;
    public Text? time_text;
    public Text? coin_text;
    public Slider? bgm_slider;
    public Slider? sxf_slider;
    public RectTransform? title_rect;

    Action? updateListener;

    static System_ArchiveData_StoreData Save => System_ArchiveData_StoreData.Instance!;

    protected override void Start()
    {
        updateListener = update_info;
        EventManager.instatnce.AddEvent(EventName.update_info, updateListener);
        update_info();
        adjust_titile_size();
        // The sliders open at the saved volumes.
        updeta_audio_slider();
    }

    protected override void OnDestroy()
    {
        if (updateListener is not null) EventManager.instatnce.RemoveEvent(EventName.update_info, updateListener);
    }

    public void update_info()
    {
        isnewgame = Save.get_newgame();
        newgame_btn?.SetActive(isnewgame);
        continue_btn?.SetActive(!isnewgame);
        if (time_text is not null) time_text.text = ClockLabel.Format(Save.get_game_time());
        if (day_text is not null) day_text.text = Save.get_day().ToString();
        if (coin_text is not null) coin_text.text = Save.GetData_currentCoins().ToString();
    }

    /// <summary>New game and continue: the first start clears the new-game flag.</summary>
    public void load_scene_normal()
    {
        if (isnewgame) Save.set_isnewgame(false);
        SceneManager.Load(SceneNames.GamePlay);
    }

    /// <summary>The boss flag is kept in memory only, so the rest of the run stays in boss mode.</summary>
    public void load_scene_zombieking()
    {
        Save.is_zombieking = true;
        SceneManager.Load(SceneNames.GamePlay);
    }

    public void load_scene_store() => SceneManager.Load(SceneNames.Store);

    public void clear_archivedata()
    {
        Save.clear_data();
        DayHistory.Clear();
        ChallengeState.Clear();
        update_info();
        // The volumes live in the save: the cleared one is back at full, and so are the sliders.
        updeta_audio_slider();
        save_bgm_value();
        save_sfx_value();
    }

    public void updeta_audio_slider()
    {
        if (bgm_slider is not null) bgm_slider.value = Save.Get_bgm_volum();
        if (sxf_slider is not null) sxf_slider.value = Save.Get_Vxf_volum();
    }

    public void save_bgm_value()
    {
        if (bgm_slider is not null) Audio_Manager.Instance?.change_BGM_Volum(bgm_slider.value);
    }

    public void save_sfx_value()
    {
        if (sxf_slider is not null) Audio_Manager.Instance?.change_SXF_Volum(sxf_slider.value);
    }

    public void exit_game() => Application.Quit();

    public void adjust_titile_size() => Log.Info("dd");
}
