namespace ZombieShawarma.Game;

/// <summary>Sound players of the customer and money objects: named effects and named groups of variants.</summary>
public static class CustomersParts
{
    public static Audio_player Sounds(GameObject go, string[] effects, params string[] groups)
    {
        var player = go.AddComponent<Audio_player>();
        for (int i = 0; i < effects.Length; i++) player.audio_lists.Add(new audio_Item(effects[i], GameSounds.Clip(effects[i])));
        for (int i = 0; i < groups.Length; i++) player.audio_item_lsits.Add(new audio_list_item(groups[i], GameSounds.Group(groups[i])));
        return player;
    }
}
