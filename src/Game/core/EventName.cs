namespace ZombieShawarma.Game;

/// <summary>Every key used with the event bus, so callers never misspell one.</summary>
public static class EventName
{
    public const string remove_shawema_slot = "remove_shawema_slot";
    public const string update_burst_shawema = "update_burst_shawema";
    public const string put_anim = "put_anim";
    /// <summary>Prefix; the ingredient slot's <see cref="Equipment_Name"/> member name follows directly.</summary>
    public const string Clear_Slot = "Clear_Slot";
    public const string Pop_Sumer = "Pop_Sumer";
    public const string had_sumer_equip = "had_sumer_equip";
    public const string Return_coca_Cup = "Return_coca_Cup";
    public const string Auto_spawn_Tacoo = "Auto_spawn_Tacoo";
    public const string Pop_dashuan = "Pop_dashuan";
    public const string had_dashuan_equip = "had_dashuan_equip";
    public const string update_info = "update_info";
    public const string Compilite_zombie_order = "Compilite_zombie_order";
    public const string update_Value_text = "update_Value_text";

    /// <summary>The "Clear_Slot" key of one ingredient slot.</summary>
    public static string ClearSlotFor(Equipment_Name slot) =>
        clearSlotKeys.TryGetValue(slot, out var key) ? key : Clear_Slot + slot.ToString();

    // Built once, so a raider taking an item does not build the key again.
    static readonly Dictionary<Equipment_Name, string> clearSlotKeys =
        Enum.GetValues<Equipment_Name>().Distinct().ToDictionary(s => s, s => Clear_Slot + s.ToString());
}
