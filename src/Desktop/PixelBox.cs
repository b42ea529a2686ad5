namespace ZombieShawarma.Desktop;

/// <summary>A rectangle of whole pixels of the viewport, [X0, X1) by [Y0, Y1), top-left origin.</summary>
public readonly record struct PixelBox(int X0, int Y0, int X1, int Y1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;
    public long Area => IsEmpty ? 0 : (long)(X1 - X0) * (Y1 - Y0);

    public bool Overlaps(in PixelBox o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;

    /// <summary>Whether the two overlap or are at most <paramref name="gap"/> pixels apart both ways.</summary>
    public bool Near(in PixelBox o, int gap) => X0 <= o.X1 + gap && o.X0 <= X1 + gap && Y0 <= o.Y1 + gap && o.Y0 <= Y1 + gap;

    public PixelBox Union(in PixelBox o) =>
        new(Math.Min(X0, o.X0), Math.Min(Y0, o.Y0), Math.Max(X1, o.X1), Math.Max(Y1, o.Y1));

    /// <summary>The part inside [0, width) by [0, height).</summary>
    public PixelBox ClampTo(int width, int height) =>
        new(Math.Clamp(X0, 0, width), Math.Clamp(Y0, 0, height), Math.Clamp(X1, 0, width), Math.Clamp(Y1, 0, height));

    public bool Covers(int width, int height) => X0 <= 0 && Y0 <= 0 && X1 >= width && Y1 >= height;
}
