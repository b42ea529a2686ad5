namespace ZombieShawarma.Game;

/// <summary>Hands a garlic portion from the tray to whoever asks for garlic, and has Orvel refill the tray
/// once it is empty.</summary>
public sealed class ServeGarlic : ServeSideDish
{
    protected override food_type Dish => food_type.大蒜;
    protected override string Card => "card_dashuan";

    protected override bool Usable(out Equipment_Base station)
    {
        bool ok = KitchenView.Usable<Dashuan_Contain>(Equipment_Name.大蒜, out var tray);
        station = tray;
        return ok;
    }

    protected override Food_Info? Ready(Equipment_Base station) => FirstResting(((Dashuan_Contain)station).dasuans);

    protected override bool RunningShort(Equipment_Base station) => ((Dashuan_Contain)station).item_count <= 0;
}
