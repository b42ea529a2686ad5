namespace ZombieShawarma.Engine;

/// <summary>What one reported input event was.</summary>
public enum InputEventKind : byte { PointerDown, PointerMove, PointerUp, PointerCancel, KeyDown, KeyUp }
