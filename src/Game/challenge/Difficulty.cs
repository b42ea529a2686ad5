namespace ZombieShawarma.Game;

/// <summary>The three difficulties a player chooses from: Relaxed (patient customers), Normal (the game as
/// designed) and Expert (the rising challenge on).</summary>
public enum Difficulty { Relaxed, Normal, Expert }
