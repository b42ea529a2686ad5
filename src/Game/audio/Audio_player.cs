namespace ZombieShawarma.Game;

/// <summary>The sound player of one sounding object: its own named clips and channel, played at
/// the shared effects volume, which it picks up lazily at each play.</summary>
public class Audio_player : Component
{
    public List<audio_Item> audio_lists = new();
    public List<audio_list_item> audio_item_lsits = new();
    public AudioSource? audipsouce;
    public float voluem;
    public float low_volum;
    public float height_volum;

    protected override void Awake() => Source();

    /// <summary>The channel, made on first need: a component woken before this one (a pooled diamond's
    /// show, say) may play through it before this player's own wake-up.</summary>
    AudioSource Source() => audipsouce ??= GetComponent<AudioSource>() ?? AddComponent<AudioSource>();

    protected override void Start() => voluem = 1f;

    public void playe_audio(string audio)
    {
        SyncVolume();
        PlayOnce(AudioLookup.Clip(audio_lists, audio));
    }

    public void playe_audio_solo(string audio)
    {
        SyncVolume();
        if (Source().isPlaying) return;
        PlayOnce(AudioLookup.Clip(audio_lists, audio));
    }

    /// <summary>Plays at a random volume around the effects volume, so repeats vary in loudness.
    /// The channel keeps that volume until the effects volume itself changes.</summary>
    public void playe_audio_flow_volum(string audio)
    {
        SyncVolume();
        var clip = AudioLookup.Clip(audio_lists, audio);
        if (clip is null) return;
        var source = Source();
        low_volum = Math.Clamp(voluem > 0.9f ? voluem - 0.2f : voluem - 0.1f, 0f, 1f);
        height_volum = Math.Clamp(voluem + 0.1f, 0f, 1f);
        source.volume = CosmeticRandom.Range(low_volum, height_volum);
        source.PlayOneShot(clip);
    }

    public void playe_random_audio(string audio)
    {
        SyncVolume();
        var group = AudioLookup.Group(audio_item_lsits, audio);
        if (group is null || group.Count == 0) return;
        int index = group.Count == 1 ? 0 : CosmeticRandom.Range(0, group.Count);
        PlayOnce(group[index]);
    }

    /// <summary>A plain play at whatever volume the channel has.</summary>
    public void playe_audio_test(string audio) => PlayOnce(AudioLookup.Clip(audio_lists, audio));

    public void stop_cur_sxf() => audipsouce?.Stop();

    void SyncVolume()
    {
        if (!Audio_Manager.HasInstance) return;
        float shared = Audio_Manager.Instance!.SXF_volum;
        if (shared == voluem) return;
        voluem = shared;
        Source().volume = shared;
    }

    void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) Source().PlayOneShot(clip);
    }
}
