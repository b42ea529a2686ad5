namespace ZombieShawarma.Game;

/// <summary>Sound authoring: the scene's audio manager with its two channels and every music and shared effect
/// by name, and the per-object sound players.</summary>
public static class SceneAudio
{
    public static Audio_Manager AddManager(GameObject go, bool isShopScene, bool isMenuScene)
    {
        var audio = go.AddComponent<Audio_Manager>();
        audio.Bgm_aduio = go.AddComponent<AudioSource>();
        audio.Vxf_audio = go.AddComponent<AudioSource>();
        audio.Bgm_layer = go.AddComponent<AudioSource>();
        audio.is_shop_scene = isShopScene;
        audio.is_menu_scene = isMenuScene;
        foreach (var (name, clip) in GameSounds.Music) audio.audio_items.Add(new audio_Item(name, clip));
        foreach (var (name, clip) in GameSounds.Effects) audio.audio_items.Add(new audio_Item(name, clip));
        return audio;
    }

    /// <summary>An object's own sound player holding the named effects.</summary>
    public static Audio_player Player(GameObject go, params string[] effects) => Player(go, effects, Array.Empty<string>());

    /// <summary>An object's own sound player holding the named effects and the named groups of variants.</summary>
    public static Audio_player Player(GameObject go, string[] effects, params string[] groups)
    {
        var player = go.AddComponent<Audio_player>();
        for (int i = 0; i < effects.Length; i++) player.audio_lists.Add(new audio_Item(effects[i], GameSounds.Clip(effects[i])));
        for (int i = 0; i < groups.Length; i++) player.audio_item_lsits.Add(new audio_list_item(groups[i], GameSounds.Group(groups[i])));
        return player;
    }
}
