namespace ZombieShawarma.Game;

/// <summary>The audio manager of a scene, with its two channels and every music and shared effect by name.</summary>
public static class SceneAudio
{
    public static Audio_Manager AddManager(GameObject go, bool isShopScene, bool isMenuScene)
    {
        var audio = go.AddComponent<Audio_Manager>();
        audio.Bgm_aduio = go.AddComponent<AudioSource>();
        audio.Vxf_audio = go.AddComponent<AudioSource>();
        audio.is_shop_scene = isShopScene;
        audio.is_menu_scene = isMenuScene;
        foreach (var (name, clip) in GameSounds.Music) audio.audio_items.Add(new audio_Item(name, clip));
        foreach (var (name, clip) in GameSounds.Effects) audio.audio_items.Add(new audio_Item(name, clip));
        return audio;
    }
}
