namespace ZombieShawarma.Game;

/// <summary>What the player touched last: the prompts speak its language.</summary>
public enum InputDevice { Pointer, Keys, Pad }
