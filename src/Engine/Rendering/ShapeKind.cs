namespace ZombieShawarma.Engine;

/// <summary>Shapes for the drawn parts of a scene (walls, counter, tables, panels).</summary>
public enum ShapeKind : byte { Rect, RoundedRect, Ellipse }
