namespace ZombieShawarma.Game;

/// <summary>The scene's music channel and shared effects channel, at the volumes kept in the save.</summary>
public sealed class Audio_Manager : SigleManger_Mono<Audio_Manager>
{
    public const string MenuMusic = "bgm";
    public const string StoreMusic = "商店Bgm";
    public const string KitchenMusic = "正常Bgm";
    public const string BossMusic = "僵王Bgm";
    /// <summary>The boss piece's second layer, as long as the piece and in step with it: it rises while the head is up.</summary>
    public const string BossLayer = "boss_layer";
    /// <summary>How long the boss layer takes to rise or fall, in seconds.</summary>
    public const float LayerFadeSeconds = 1.5f;

    public AudioSource? Vxf_audio;
    public AudioSource? Bgm_aduio;
    /// <summary>The music's second layer (the boss day's), silent until it is faded in.</summary>
    public AudioSource? Bgm_layer;
    public bool is_pause;
    public float BGM_volum = 1f;
    public float SXF_volum = 1f;
    public List<audio_Item> audio_items = new();
    public bool is_shop_scene;
    public bool is_menu_scene;

    /// <summary>0..1: how far the music's second layer has risen.</summary>
    float layerLevel;

    /// <summary>The saved volumes are in effect before any object of the scene makes its first sound.</summary>
    protected override void Awake()
    {
        base.Awake();
        ApplySavedVolumes();
        GameSettings.Changed += SettingsChanged;
    }

    protected override void OnDestroy() => GameSettings.Changed -= SettingsChanged;

    Action SettingsChanged => settingsChanged ??= FollowLoopSetting;
    Action? settingsChanged;

    /// <summary>"Loop menu music" takes effect on the piece already playing: it goes round at its end, or
    /// plays its current round out and stops.</summary>
    void FollowLoopSetting()
    {
        if (Bgm_aduio?.clip is not { } piece || (piece.name != MenuMusic && piece.name != StoreMusic)) return;
        Bgm_aduio.loop = GameSettings.Current.LoopMenuMusic;
    }

    protected override void Start()
    {
        if (is_shop_scene) inite_audio();
    }

    public void inite_audio()
    {
        ApplySavedVolumes();
        if (Zombie_Manager.HasInstance)
        {
            play_Bgm(Zombie_Manager.Instance!.is_zombie_king);
            return;
        }
        var clip = AudioLookup.Clip(audio_items, is_menu_scene ? MenuMusic : StoreMusic);
        if (clip is not null) PlayMusic(clip, GameSettings.Current.LoopMenuMusic);
    }

    void ApplySavedVolumes()
    {
        var save = Save;
        if (save is null) return;
        change_BGM_Volum(save.Get_bgm_volum());
        change_SXF_Volum(save.Get_Vxf_volum());
    }

    public void change_BGM_Volum(float value)
    {
        BGM_volum = value;
        if (Bgm_aduio is not null) Bgm_aduio.volume = value;
        if (Bgm_layer is not null) Bgm_layer.volume = value * layerLevel;
        Save?.set_bgm_volum(value);
    }

    public void change_SXF_Volum(float value)
    {
        SXF_volum = value;
        if (Vxf_audio is not null) Vxf_audio.volume = value;
        Save?.set_Vxf_volum(value);
    }

    /// <summary>Loops the kitchen music on the sound device itself, so every joint is seamless; on the boss
    /// day its second layer starts with it, silent until the head is up.</summary>
    public void play_Bgm(bool is_zombie_king)
    {
        var name = is_zombie_king ? BossMusic : KitchenMusic;
        if (!AudioLookup.Has(audio_items, name)) name = StoreMusic;
        var clip = AudioLookup.Clip(audio_items, name);
        if (clip is null || Bgm_aduio is null) return;
        PlayMusic(clip, loop: true);
        var layer = is_zombie_king ? AudioLookup.Clip(audio_items, BossLayer) : null;
        if (layer is null || Bgm_layer is null) return;
        layerLevel = 0f;
        Bgm_layer.volume = 0f;
        Bgm_layer.clip = layer;
        Bgm_layer.loop = true;
        Bgm_layer.PlayInStep(Bgm_aduio);
        if (is_pause) Bgm_layer.Pause();
    }

    void PlayMusic(AudioClip clip, bool loop)
    {
        if (Bgm_aduio is null) return;
        Bgm_aduio.clip = clip;
        Bgm_aduio.loop = loop;
        Bgm_aduio.Play();
        if (is_pause) Bgm_aduio.Pause();
    }

    /// <summary>The boss layer follows the head: up while the head is out, down while the foot works.</summary>
    protected override void Update()
    {
        if (Bgm_layer is null || !Bgm_layer.isPlaying) return;
        var king = Zombie_Manager.HasInstance ? Zombie_Manager.Instance!.King_zombie : null;
        float target = king is not null && king.is_head_state && !is_pause ? 1f : 0f;
        if (layerLevel == target) return;
        float step = Time.unscaledDeltaTime / LayerFadeSeconds;
        layerLevel = target > layerLevel ? MathF.Min(target, layerLevel + step) : MathF.Max(target, layerLevel - step);
        Bgm_layer.volume = BGM_volum * layerLevel;
    }

    public void pause_bgm()
    {
        if (is_pause) return;
        Log.Info("play");
        is_pause = true;
        Bgm_aduio?.Pause();
        Bgm_layer?.Pause();
    }

    public void recover_bgm()
    {
        if (!is_pause) return;
        Log.Info("pasue");
        is_pause = false;
        Bgm_aduio?.UnPause();
        Bgm_layer?.UnPause();
    }

    /// <summary>
    /// Plays even while another effect sounds, unlike play_solo_vxf_audio.
    /// </summary>
    public void play_vxf_aduio(string auido_name) => PlayShared(auido_name);

    /// <summary>Dropped, not queued, while another shared effect still sounds.</summary>
    public void play_solo_vxf_audio(string auido_name)
    {
        if (Vxf_audio is null || Vxf_audio.isPlaying) return;
        PlayShared(auido_name);
    }

    public void player_other_audio(string name) => PlayShared(name);

    /// <summary>
    /// An unknown name is silently ignored.
    /// </summary>
    void PlayShared(string name)
    {
        var clip = AudioLookup.Clip(audio_items, name);
        if (clip is not null) Vxf_audio?.PlayOneShot(clip);
    }

    /// <summary>
    /// Null when no save object exists, so volume changes then last only as long as this object.
    /// </summary>
    static System_ArchiveData_StoreData? Save =>
        System_ArchiveData_StoreData.HasInstance ? System_ArchiveData_StoreData.Instance : null;
}
