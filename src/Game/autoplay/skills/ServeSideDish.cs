namespace ZombieShawarma.Game;

/// <summary>A side dish kept on a station: a ready piece goes to the angriest customer (or the boss head)
/// whose bubble asks for it, and when the station runs short the planting menu's card sends Orvel for more
/// (unless he brings them by himself).</summary>
public abstract class ServeSideDish : IAutoSkill
{
    readonly List<Zombie_Base> waiting = new(8);
    int retryAt;

    protected abstract food_type Dish { get; }
    /// <summary>The planting menu's card that sends Orvel for more.</summary>
    protected abstract string Card { get; }
    /// <summary>The station, owned and taking presses now.</summary>
    protected abstract bool Usable(out Equipment_Base station);
    /// <summary>A piece on the station that can be picked up now, or null.</summary>
    protected abstract Food_Info? Ready(Equipment_Base station);
    protected abstract bool RunningShort(Equipment_Base station);

    /// <summary>A piece that can be handed out now, or null.</summary>
    public Food_Info? ReadyPiece() => Usable(out var station) ? Ready(station) : null;

    public food_type Kind => Dish;

    public bool TryAct(AutoHand hand)
    {
        if (!Usable(out var station)) return false;
        KitchenView.WaitingCustomers(waiting);
        if (Diners.Wanting(Dish, null, waiting, out var at) && Ready(station) is { } piece)
        {
            hand.Drag(piece.transform.position, at);
            return true;
        }
        if (Time.frameCount < retryAt || !RunningShort(station)) return false;
        if (KitchenView.Station<Equipt_Orvel>(Equipment_Name.Orvel, out var orvel) && orvel.auto_fill_Food) return false;
        return PlantMenu.Press(hand, Card, ref retryAt);
    }

    /// <summary>The first piece of a station's places lying still and draggable.</summary>
    protected static Food_Info? FirstResting(Food_Info?[] places)
    {
        for (int i = 0; i < places.Length; i++)
        {
            var piece = places[i];
            if (piece is null || !piece.gameObject.activeInHierarchy || piece.inpute is not { Can_Drag: true, on_Drag: false }) continue;
            if (Tweens.IsTweening(piece.transform)) continue;
            return piece;
        }
        return null;
    }
}
