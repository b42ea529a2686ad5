namespace ZombieShawarma.Game;

/// <summary>The pea slot. It behaves as any slot; its kind decides the level-3 automatic plant.</summary>
public class Equipt_wandou_slot : Equipt_Item_Slot
{
}
