/*
 * Plays music through one audio source and effects through another, skipping either when it is not
 * set. inite_audio loads the saved volumes, applies them and then starts the music that suits the
 * scene. Start calls it only when is_shop_scene is set; otherwise a caller has to. Effects are
 * looked up by name in audio_items, the list that also holds the music.
 */
namespace ZombieShawarma.Game;

/// <summary>The scene's music channel and shared effects channel, at the volumes kept in the save.</summary>
public sealed class Audio_Manager : SigleManger_Mono<Audio_Manager>
{
    public const string MenuMusic = "bgm";
    public const string StoreMusic = "商店Bgm";
    public const string KitchenMusic = "正常Bgm";
    public const string BossMusic = "僵王Bgm";

    public AudioSource? Vxf_audio;
    public AudioSource? Bgm_aduio;
    public bool is_pause;
    public float BGM_volum = 1f;
    public float SXF_volum = 1f;
    public List<audio_Item> audio_items = new();
    public bool is_shop_scene;
    public bool is_menu_scene;

    Sequence? musicLoop;

    protected override void Start()
    {
        if (is_shop_scene) inite_audio();
    }

    public void inite_audio()
    {
        var save = Save;
        if (save is not null)
        {
            BGM_volum = save.Get_bgm_volum();
            SXF_volum = save.Get_Vxf_volum();
        }
        // With no save, the field values are applied as they stand.
        change_BGM_Volum(BGM_volum);
        change_SXF_Volum(SXF_volum);

        if (Zombie_Manager.HasInstance)
        {
            // A live Zombie_Manager selects the looped kitchen or boss music; otherwise the menu
            // or store track is played once.
            play_Bgm(Zombie_Manager.Instance!.is_zombie_king);
            return;
        }
        Bgm_aduio?.PlayOneShot(AudioLookup.Clip(audio_items, is_menu_scene ? MenuMusic : StoreMusic));
    }

    /// <summary>
    /// Keeps the field, the source and the save in step; a missing source or save does not stop the
    /// others.
    /// </summary>
    public void change_BGM_Volum(float value)
    {
        BGM_volum = value;
        if (Bgm_aduio is not null) Bgm_aduio.volume = value;
        Save?.set_bgm_volum(value);
    }

    public void change_SXF_Volum(float value)
    {
        SXF_volum = value;
        if (Vxf_audio is not null) Vxf_audio.volume = value;
        Save?.set_Vxf_volum(value);
    }

    /// <summary>Loops the kitchen music in game time, so the loop stands still while paused.</summary>
    public void play_Bgm(bool is_zombie_king)
    {
        var name = is_zombie_king ? BossMusic : KitchenMusic;
        if (!AudioLookup.Has(audio_items, name)) name = StoreMusic;
        var clip = AudioLookup.Clip(audio_items, name);
        // Returning before the Stop below leaves a loop that is already running in place when no
        // track is found.
        if (clip is null || Bgm_aduio is null) return;
        // The old loop must end first, or both would keep starting clips.
        musicLoop?.Stop();
        musicLoop = StartSequence(LoopMusic(clip));
    }

    IEnumerator<Wait> LoopMusic(AudioClip clip)
    {
        while (true)
        {
            Bgm_aduio?.PlayOneShot(clip);
            // A silent clip would spin; wait at least a step.
            yield return clip.length > 0f ? Wait.Seconds(clip.length) : Wait.NextFrame;
        }
    }

    /// <summary>
    /// Acts on the music source alone, and a repeated call does nothing.
    /// </summary>
    public void pause_bgm()
    {
        if (is_pause) return;
        Log.Info("play");
        is_pause = true;
        Bgm_aduio?.Pause();
    }

    public void recover_bgm()
    {
        if (!is_pause) return;
        Log.Info("pasue");
        is_pause = false;
        Bgm_aduio?.UnPause();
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
