/*
 * Walks the list afresh on each call and compares names exactly, case included, so edits to a list
 * take effect at once.
 */
namespace ZombieShawarma.Game;

/// <summary>Name lookups over the authored clip lists: first match in list order, none when absent.</summary>
internal static class AudioLookup
{
    public static AudioClip? Clip(List<audio_Item> items, string name)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i].auido_name == name) return items[i].auidoclip;
        return null;
    }

    /// <summary>
    /// Tests the name only; Audio_Manager uses it to pick a fallback track before fetching the
    /// clip.
    /// </summary>
    public static bool Has(List<audio_Item> items, string name)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i].auido_name == name) return true;
        return false;
    }

    public static List<AudioClip>? Group(List<audio_list_item> groups, string name)
    {
        for (int i = 0; i < groups.Count; i++)
            if (groups[i].auido_name == name) return groups[i].auidoclip_list;
        return null;
    }
}
