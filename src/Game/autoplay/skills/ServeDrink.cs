namespace ZombieShawarma.Game;

/// <summary>The drink machine. A full cup goes to whoever asks for that kind of drink. By hand (level 1) it
/// presses the cup stack for a cola cup and holds the machine until the cup is full, then lets go; the level-2
/// machine pours cola and coffee by itself. Asked first it pours only for a cola someone is waiting for; the
/// copy asked last (<c>ahead</c>) keeps a cola poured in spare moments, so the next order is served at once.</summary>
public sealed class ServeDrink : IAutoSkill
{
    public enum DrinkMove { None, TakeCup, Pour }

    readonly List<Zombie_Base> waiting = new(8);
    readonly bool ahead;
    // The machine under the held finger, read by a completion made once: a closure per look would allocate.
    Equip_Water_match? pouring;
    readonly Func<bool> pourDone;
    int retryAt;

    public ServeDrink(bool ahead = false)
    {
        this.ahead = ahead;
        pourDone = () => PourDone(pouring!);
    }

    public bool TryAct(AutoHand hand)
    {
        if (!KitchenView.Usable<Equip_Water_match>(Equipment_Name.饮料机, out var machine)) return false;
        KitchenView.WaitingCustomers(waiting);
        if (!ahead && (Serve(hand, machine.coca_Cup, machine.had_caco_Cup) || Serve(hand, machine.coffe_Cup, machine.had_coffe_Cup))) return true;
        if (Time.frameCount < retryAt) return false;
        bool wanted = ahead || Diners.Wanting(food_type.饮料, water_type.caco, waiting, out _);
        switch (Decide(machine, wanted))
        {
            case DrinkMove.TakeCup when machine.cup_stack is { } stack && KitchenView.PressPoint(stack, out var at):
                hand.Tap(at);
                retryAt = Time.frameCount + AutoTuning.RetrySteps;
                return true;
            case DrinkMove.Pour when KitchenView.PressPoint(machine.gameObject, out var at):
                pouring = machine;
                hand.Hold(at, pourDone, PourLimitSteps(machine));
                retryAt = Time.frameCount + AutoTuning.RetrySteps;
                return true;
        }
        return false;
    }

    /// <summary>What the hand-poured machine needs next for a cola: a cup, pouring, or nothing (a cup on its
    /// way, a cup already full, or the level-2 machine that pours by itself).</summary>
    public static DrinkMove Decide(Equip_Water_match machine, bool colaWanted)
    {
        if (machine.is_auto || machine.is_Frezon || machine.is_fire || !colaWanted) return DrinkMove.None;
        if (machine.coca_Cup is null) return DrinkMove.TakeCup;
        if (!machine.had_caco_Cup) return DrinkMove.None;
        return machine.fill_Caco_Value < machine.fill_time ? DrinkMove.Pour : DrinkMove.None;
    }

    /// <summary>The finger lifts once the cup is full, or when the cup or the machine is gone from under it.</summary>
    public static bool PourDone(Equip_Water_match machine) =>
        machine.fill_Caco_Value >= machine.fill_time || !machine.had_caco_Cup || machine.coca_Cup is null || machine.is_Frezon || machine.is_fire;

    /// <summary>A cup fills in the square of the fill time; a few steps more, never for ever.</summary>
    static int PourLimitSteps(Equip_Water_match machine) =>
        (int)(machine.fill_time * machine.fill_time * DayLoopValues.FrameRate) + AutoTuning.RetrySteps;

    bool Serve(AutoHand hand, Food_Info? cup, bool standing)
    {
        if (!standing || cup is null || !cup.gameObject.activeInHierarchy || cup.inpute is not { Can_Drag: true, on_Drag: false }) return false;
        if (Tweens.IsTweening(cup.transform) || !Diners.Wanting(food_type.饮料, cup.water, waiting, out var at)) return false;
        hand.Drag(cup.transform.position, at);
        return true;
    }
}
