namespace ZombieShawarma.Game;

/// <summary>What a pad button does in play; <see cref="PadBindings"/> says which button does which.</summary>
public enum PadAction
{
    /// <summary>Presses under the cursor; held, it drags; let go, it drops.</summary>
    Press,
    /// <summary>Puts a dragged item back, or goes back out of a panel.</summary>
    Back,
    SwipeCoins,
    Pause,
    PreviousCustomer,
    NextCustomer,
    Up, Down, Left, Right,
}
