namespace ZombieShawarma.Game;

/// <summary>One row of the keyboard table: the action, its key until the player picks another, what a press
/// of it does, and where its cap hangs while the hint key is held (the world point of what it acts on now;
/// null when it has nothing to act on, or when its cap sits on the interface instead).</summary>
public sealed record KeyAction(KeyActionId Id, Key DefaultKey, Action<KeyboardPlay>? Act, Func<Vector3?> CapAt);
