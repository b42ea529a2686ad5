namespace ZombieShawarma.Game;

/// <summary>One step's intent for moving focus over widgets, whichever device gave it.</summary>
public enum NavMove { None, Up, Down, Left, Right, Next, Previous, Press, Back }
