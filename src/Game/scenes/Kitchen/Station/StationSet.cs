namespace ZombieShawarma.Game;

/// <summary>The stations the kitchen builder made, for the code that connects to them.</summary>
public sealed class StationSet
{
    public required Equipt_Orvel Orvel { get; init; }
    public required Equipt_Item_Slot PeaSlot { get; init; }
    public required Equipt_Item_Slot CabbageSlot { get; init; }
    public required Equipt_Item_Slot CornSlot { get; init; }
    public required Equipt_Item_Slot CornCakeSlot { get; init; }
    public required Plan_Menu Menu { get; init; }
}
