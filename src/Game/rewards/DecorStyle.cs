namespace ZombieShawarma.Game;

/// <summary>One cosmetic kitchen style: the part it dresses and its price. How it looks is in DecorLook, its
/// words in DecorTexts; it changes nothing of play.</summary>
public readonly record struct DecorStyle(string Id, DecorSlot Slot, int Price);
