namespace ZombieShawarma.Game;

/// <summary>Hands a garlic portion from the tray to the angriest customer whose bubble asks for garlic, and
/// has Orvel refill the tray when it runs empty.</summary>
public sealed class ServeGarlic : IAutoSkill
{
    readonly List<Zombie_Base> waiting = new(8);
    int retryAt;

    public bool TryAct(AutoHand hand)
    {
        if (!KitchenEyes.Usable<Dashuan_Contain>(Equipment_Name.大蒜, out var tray)) return false;
        KitchenEyes.WaitingCustomers(waiting);
        Zombie_Base? wants = null;
        for (int i = 0; i < waiting.Count && wants is null; i++)
            if (Wants(waiting[i], food_type.大蒜)) wants = waiting[i];
        if (wants is null) return false;
        for (int i = 0; i < tray.dasuans.Length; i++)
        {
            var portion = tray.dasuans[i];
            if (portion is null || !portion.gameObject.activeInHierarchy || portion.inpute is not { Can_Drag: true }) continue;
            if (Tweens.IsTweening(portion.transform)) continue;
            hand.Drag(portion.transform.position, wants.transform.position);
            return true;
        }
        if (Time.frameCount < retryAt || tray.item_count > 0) return false;
        if (KitchenEyes.Station<Equipt_Orvel>(Equipment_Name.Orvel, out var orvel) && orvel.auto_fill_Food) return false;
        return PlantMenu.Press(hand, "card_dashuan", ref retryAt);
    }

    public static bool Wants(Zombie_Base z, food_type food)
    {
        for (int i = 0; i < z.order_menu.Count; i++)
            if (z.order_menu[i].food_name == food) return true;
        return false;
    }
}
