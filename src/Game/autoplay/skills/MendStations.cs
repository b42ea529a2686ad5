namespace ZombieShawarma.Game;

/// <summary>Puts out burning stations (one press each; fire eats an item every few seconds) and then breaks
/// the ice on frozen ones with repeated presses. A press lands on a free part of the station, not on a cup or
/// mushroom lying on it.</summary>
public sealed class MendStations : IAutoSkill
{
    public bool TryAct(AutoHand hand)
    {
        if (!Equipment_Manager.HasInstance) return false;
        var next = Next(Equipment_Manager.Instance!.Has_equipment);
        if (next is null || !KitchenView.PressPoint(next.gameObject, out var at)) return false;
        hand.Tap(at);
        return true;
    }

    /// <summary>The station to press next: a burning one first, then a frozen one; null when all are whole.</summary>
    public static Equipment_Base? Next(IReadOnlyList<Equipment_Base> stations)
    {
        Equipment_Base? frozen = null;
        for (int i = 0; i < stations.Count; i++)
        {
            var s = stations[i];
            if (s is null || !s.isActiveAndEnabled) continue;
            if (s.is_fire && KitchenView.PressPoint(s.gameObject, out _)) return s;
            if (s.is_Frezon && frozen is null && KitchenView.PressPoint(s.gameObject, out _)) frozen = s;
        }
        return frozen;
    }
}
