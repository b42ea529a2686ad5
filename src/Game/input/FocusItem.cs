namespace ZombieShawarma.Game;

/// <summary>One widget a panel's keys can reach: a button (Enter clicks it) or a slider (Left and Right move
/// it by <paramref name="Step"/>), and the design point it sits at, which the arrow keys move between.</summary>
public readonly record struct FocusItem(Component Widget, Vector2 At, float Step = 0f);
