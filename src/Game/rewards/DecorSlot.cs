namespace ZombieShawarma.Game;

/// <summary>The parts of the kitchen a style dresses; one style of each can be worn at a time.</summary>
public enum DecorSlot { Wall, Counter, Window, Hat, Doors }
