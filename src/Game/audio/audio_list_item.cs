namespace ZombieShawarma.Game;

/// <summary>A named group of interchangeable clips; one is picked at random per play.</summary>
[Serializable]
public class audio_list_item
{
    public List<AudioClip> auidoclip_list = new();
    public string auido_name = "";

    public audio_list_item() { }

    public audio_list_item(string name, IEnumerable<AudioClip> clips)
    {
        auido_name = name;
        auidoclip_list = new List<AudioClip>(clips);
    }
}
