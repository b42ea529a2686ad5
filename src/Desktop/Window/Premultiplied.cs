using RColor = Raylib_cs.Color;

namespace ZombieShawarma.Desktop;

/// <summary>Engine colours (straight alpha, 0..1) as the byte colours the premultiplied canvas wants.</summary>
internal static class Premultiplied
{
    public static RColor From(Color c)
    {
        float a = Math.Clamp(c.a, 0, 1);
        return new RColor(Byte(c.r * a), Byte(c.g * a), Byte(c.b * a), Byte(a));
    }

    public static RColor Opaque(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), (byte)255);

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
