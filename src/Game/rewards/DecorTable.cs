namespace ZombieShawarma.Game;

/// <summary>The decor shop's styles in the order it shows them, with their prices: a coin sink for the long
/// run once the store is bought out, from a few thousand into the tens of thousands.</summary>
public static class DecorTable
{
    public static readonly DecorStyle[] All =
    [
        new("wall_mint", DecorSlot.Wall, 3000),
        new("doors_brass", DecorSlot.Doors, 3500),
        new("counter_marble", DecorSlot.Counter, 4500),
        new("hat_ribbon", DecorSlot.Hat, 5000),
        new("window_sunset", DecorSlot.Window, 6500),
        new("wall_midnight", DecorSlot.Wall, 8000),
        new("counter_copper", DecorSlot.Counter, 10000),
        new("doors_plates", DecorSlot.Doors, 12000),
        new("wall_checker", DecorSlot.Wall, 15000),
        new("window_snow", DecorSlot.Window, 18000),
        new("hat_crown", DecorSlot.Hat, 25000),
    ];

    public static DecorStyle? Find(string? id)
    {
        foreach (var s in All)
            if (s.Id == id) return s;
        return null;
    }
}
