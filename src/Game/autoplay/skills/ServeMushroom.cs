namespace ZombieShawarma.Game;

/// <summary>Hands a grown mushroom from the Quillon grill to whoever asks for one, and has Orvel bring raw
/// ones as soon as a place is free (they take a while to cook, so the grill is kept full).</summary>
public sealed class ServeMushroom : ServeSideDish
{
    protected override food_type Dish => food_type.Quillon;
    protected override string Card => "card_sumer";

    protected override bool Usable(out Equipment_Base station)
    {
        bool ok = KitchenView.Usable<Equipt_Sume_Cook>(Equipment_Name.Quillon烤架, out var grill);
        station = grill;
        return ok;
    }

    /// <summary>Only a grown mushroom follows the finger.</summary>
    protected override Food_Info? Ready(Equipment_Base station)
    {
        var grill = (Equipt_Sume_Cook)station;
        var piece = FirstResting(grill.sumer_list);
        return piece?.Sumer_obj is { is_Cook: true } ? piece : null;
    }

    protected override bool RunningShort(Equipment_Base station)
    {
        var grill = (Equipt_Sume_Cook)station;
        return grill.item_count < grill.max_count;
    }
}
