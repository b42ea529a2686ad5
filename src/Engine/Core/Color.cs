/*
 * Holds a colour as four floats that are stored as given, with no clamping, so values outside 0..1
 * survive. Byte and hex inputs are divided down to floats on the way in, and the operators work
 * channel by channel, alpha included.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Straight (not premultiplied) RGBA colour with 0..1 channels.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r; this.g = g; this.b = b; this.a = a;
    }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color yellow => new(1, 0.92f, 0.016f, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>From 0..255 channels, the way designers write colours.</summary>
    public static Color Rgb(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; anything else is white.</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        // The length is counted after every leading # is gone, so the prefix is optional and
        // three-digit shorthand gives white.
        if (s.Length != 6 && s.Length != 8) return white;
        try
        {
            // "#FF8000" reads as 255, 128, 0, which Rgb turns into 1, about 0.502 and 0.
            int r = Convert.ToInt32(s[..2], 16), g = Convert.ToInt32(s.Substring(2, 2), 16), b = Convert.ToInt32(s.Substring(4, 2), 16);
            // Six digits carry no alpha, so 255 makes the colour opaque.
            int a = s.Length == 8 ? Convert.ToInt32(s.Substring(6, 2), 16) : 255;
            return Rgb(r, g, b, a);
        }
        catch (FormatException) { return white; }
    }

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>
    /// t is not clamped: 0 gives x, 0.5 the midpoint, and 1.5 overshoots y by half the distance.
    /// </summary>
    public static Color Lerp(Color x, Color y, float t) =>
        new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    /// <summary>
    /// Tints one colour by another; white leaves it unchanged, and two alphas of 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public Vector4 ToVector4() => new(r, g, b, a);

    /// <summary>
    /// Compares exactly, without tolerance, so computed colours that differ only by rounding are
    /// unequal.
    /// </summary>
    public bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override bool Equals(object? obj) => obj is Color c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);
    public override string ToString() => $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})";
}
