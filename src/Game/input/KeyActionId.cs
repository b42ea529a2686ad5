namespace ZombieShawarma.Game;

/// <summary>Everything the kitchen does by keyboard; the names are kept in settings once keys can be changed.</summary>
public enum KeyActionId
{
    Bin1, Bin2, Bin3, Bin4, Bin5,
    Flatbread, Roll, PlantCycle, Plant,
    Seat1, Seat2, Seat3, Seat4,
    Coins, Cut, Sauce, Drink, Grill, Mend, Raider,
    SkipLesson,
}
