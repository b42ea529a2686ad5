namespace ZombieShawarma.Engine;

/// <summary>The nine usual anchor points plus full stretch.</summary>
public enum Anchor : byte
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
    Stretch,
}
