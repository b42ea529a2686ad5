/*
 * Pairs a clip, possibly null, with the name Audio_player passes to AudioLookup.Clip when it plays
 * a sound.
 */
namespace ZombieShawarma.Game;

/// <summary>One clip, played under a name.</summary>
[Serializable]
public class audio_Item
{
    public AudioClip? auidoclip;
    public string auido_name = "";

    public audio_Item() { }

    public audio_Item(string name, AudioClip? clip)
    {
        auido_name = name;
        auidoclip = clip;
    }
}
