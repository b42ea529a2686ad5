namespace ZombieShawarma.Game;

/// <summary>Keeps the shooter plants working: when a slot runs short and has no plant shooting, opens the
/// planting menu and presses that plant's card.</summary>
public sealed class PlantSlots : IAutoSkill
{
    static readonly (Equipment_Name Slot, string Card)[] plants =
    [
        (Equipment_Name.豌豆槽, "card_pea"), (Equipment_Name.卷心菜槽, "card_cabbage"), (Equipment_Name.玉米槽, "card_corn"),
    ];

    int retryAt;

    public bool TryAct(AutoHand hand)
    {
        if (Time.frameCount < retryAt) return false;
        if (KitchenView.Station<Equipt_Orvel>(Equipment_Name.Orvel, out var orvel) && orvel.auto_fill_plan) return false;
        for (int i = 0; i < plants.Length; i++)
        {
            var (name, card) = plants[i];
            if (!KitchenView.Usable<Equipt_Item_Slot>(name, out var slot)) continue;
            if (slot.plan_is_play() || slot.Itme_Count > slot.Max_Count - Equipt_Item_Slot.RefillWhenMissing) continue;
            return PlantMenu.Press(hand, card, ref retryAt);
        }
        return false;
    }
}
