namespace ZombieShawarma.Game;

/// <summary>A decor purchase written before its coins are taken: its own id, the style, the price and the
/// balance it was bought from, so a start after a crash can tell whether the coins went.</summary>
public readonly record struct DecorPurchase(string PurchaseId, string Style, int Price, int BalanceBefore);
