namespace ZombieShawarma.Game;

using M = KeyMoves;

/// <summary>The kitchen's keyboard, one row per action. The defaults sit under the left hand: the bins on the
/// number row, the stations on the letters below them, the seats left to right on the bottom row.</summary>
public static class KeyActions
{
    public static readonly KeyAction[] All =
    {
        new(KeyActionId.Bin1, Key.Alpha1, _ => KeyboardPlay.Press(M.Bin(0)), () => M.At(M.Bin(0))),
        new(KeyActionId.Bin2, Key.Alpha2, _ => KeyboardPlay.Press(M.Bin(1)), () => M.At(M.Bin(1))),
        new(KeyActionId.Bin3, Key.Alpha3, _ => KeyboardPlay.Press(M.Bin(2)), () => M.At(M.Bin(2))),
        new(KeyActionId.Bin4, Key.Alpha4, _ => KeyboardPlay.Press(M.Bin(3)), () => M.At(M.Bin(3))),
        new(KeyActionId.Bin5, Key.Alpha5, _ => KeyboardPlay.Press(M.Bin(4)), () => M.At(M.Bin(4))),
        new(KeyActionId.Flatbread, Key.Space, _ => KeyboardPlay.Press(M.Dispenser()), () => M.At(M.Dispenser())),
        new(KeyActionId.Roll, Key.R, p => p.Roll(), () => M.At(KeyboardPlay.Flatbread())),
        // The planting menu's keys work its buttons (see PlantMenuKeys); their caps sit on the menu.
        new(KeyActionId.PlantCycle, Key.Tab, null, M.Nowhere),
        new(KeyActionId.Plant, Key.Enter, null, M.Nowhere),
        new(KeyActionId.Seat1, Key.Z, p => M.Serve(p, 0), () => M.SeatCap(0)),
        new(KeyActionId.Seat2, Key.X, p => M.Serve(p, 1), () => M.SeatCap(1)),
        new(KeyActionId.Seat3, Key.C, p => M.Serve(p, 2), () => M.SeatCap(2)),
        new(KeyActionId.Seat4, Key.V, p => M.Serve(p, 3), () => M.SeatCap(3)),
        new(KeyActionId.Coins, Key.A, M.SweepCoins, M.CoinsCap),
        new(KeyActionId.Cut, Key.S, M.HoldBoard, M.BoardCap),
        new(KeyActionId.Sauce, Key.Q, M.Sauce, M.SauceCap),
        new(KeyActionId.Drink, Key.W, M.Drink, M.DrinkCap),
        new(KeyActionId.Grill, Key.E, M.Grill, M.GrillCap),
        new(KeyActionId.Mend, Key.D, M.Mend, M.MendCap),
        new(KeyActionId.Raider, Key.F, M.Raider, M.RaiderCap),
        // Its cap sits on the lesson's skip button.
        new(KeyActionId.SkipLesson, Key.Backspace, _ => M.SkipLesson(), M.Nowhere),
    };

    public static KeyAction Get(KeyActionId id) => All[(int)id];
}
