namespace ZombieShawarma.Game;

/// <summary>Watches the grill: a toasted roll goes to the customer it suits (an untoasted one too when that
/// customer is about to leave), a roll close to burning goes onto the table, a burnt one is thrown away.</summary>
public sealed class TendGrill : IAutoSkill
{
    readonly List<Zombie_Base> waiting = new(8);

    public bool TryAct(AutoHand hand)
    {
        if (!KitchenView.Station<Equipment_cook_slot>(Equipment_Name.烤盘, out var grill) || grill.is_Frezon) return false;
        KitchenView.WaitingCustomers(waiting);
        for (int i = 0; i < grill.cook_shawemas.Length; i++)
        {
            var roll = grill.cook_shawemas[i];
            if (roll is null || !roll.is_hit || roll.is_drag || roll.inpute is not { Can_Drag: true } || Tweens.IsTweening(roll.transform)) continue;
            var p = roll.transform.position;
            if (roll.is_burnt)
            {
                hand.Toss(p, p + new Vector3(0, -1f, 0));
                return true;
            }
            var z = OrderReading.BestCustomer(OrderReading.LeaveOutOf(roll), waiting);
            // The boss head takes a roll untoasted as gladly as toasted.
            var at = z?.transform.position ?? default;
            bool wanted = z is not null || Diners.Wanting(food_type.沙威玛, null, waiting, out at);
            bool urgent = z is null ? wanted : KitchenView.Share(z) >= AutoTuning.UrgentAnger;
            switch (Decide(roll, wanted, urgent))
            {
                case GrillMove.Serve:
                    hand.Drag(p, at);
                    return true;
                case GrillMove.ToTable when TableSpot(out var spot):
                    hand.Drag(p, spot);
                    return true;
            }
        }
        return false;
    }

    public enum GrillMove { Leave, Serve, ToTable }

    /// <summary>What to do with a roll lying on the grill.</summary>
    public static GrillMove Decide(com_shawema roll, bool someoneWants, bool theyAreUrgent)
    {
        if (roll.is_burnt) return GrillMove.Leave;
        if (someoneWants && (roll.hit_state || theyAreUrgent)) return GrillMove.Serve;
        if (roll.hit_state && SecondsToBurn(roll) <= GoalPlay.BurnMargin) return GrillMove.ToTable;
        return GrillMove.Leave;
    }

    /// <summary>The roll's clock runs 1 / Hit_Time a second and burns at 2 Hit_Time.</summary>
    public static float SecondsToBurn(com_shawema roll) => (2f * roll.Hit_Time - roll.Cur_Hit_Time) * roll.Hit_Time;

    /// <summary>A free place on the table for a roll.</summary>
    public static bool TableSpot(out Vector3 spot)
    {
        spot = default;
        if (!Shawema_Manager.HasInstance) return false;
        var table = Shawema_Manager.Instance!;
        for (int i = 0; i < table.complite_list.Length && i < table.shawema_shaders.Count; i++)
        {
            if (table.complite_list[i] is not null) continue;
            spot = table.shawema_shaders[i].transform.position;
            return true;
        }
        return false;
    }
}
