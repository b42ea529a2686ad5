namespace ZombieShawarma.Game;

/// <summary>How English is fitted into room laid out for Chinese (which needs about half the width).</summary>
public static class LanguageLook
{
    /// <summary>Average width of a Latin character of the game's font, in em.</summary>
    public const float LatinAdvance = 0.5f;
    public const float LineHeight = 1.2f;
    /// <summary>English is never shrunk below this share of the Chinese size, nor below the smallest size.</summary>
    public const float MinShare = 0.45f;

    /// <summary>The smallest text, in design pixels: a 1280-wide window (a handheld, 1280 x 720 or 1280 x 800)
    /// draws the design at 0.64, which makes this 14 px.</summary>
    public const float MinSize = 22f;

    /// <summary>A size raised to the smallest readable one (glosses are laid out as a share of their label).</summary>
    public static float Readable(float size) => Math.Max(size, MinSize);

    /// <summary>Room for one line of text of that size.</summary>
    public static float LineRoom(float size) => Readable(size) * LineHeight;

    /// <summary>Down to this share of the Chinese size, one line is preferred to wrapping.</summary>
    public const float OneLineShare = 0.7f;

    /// <summary>The largest size, down from the Chinese one, at which the text fits the room: on one line if it
    /// can stay fairly large, else on as many lines as the room holds.</summary>
    public static float FitSize(string text, float size, float width, float height)
    {
        float floor = Math.Max(size * MinShare, Math.Min(MinSize, size));
        if (width <= 0) return size;
        for (float s = size; s > size * OneLineShare && s >= floor; s *= 0.94f)
            if (Width(text, s) <= width * 0.92f) return s;
        for (float s = size; s > floor; s *= 0.94f)
        {
            int lines = Math.Max(1, (int)(height / (s * LineHeight)));
            if (Width(text, s) <= width * lines * 0.92f) return s;
        }
        return floor;
    }

    /// <summary>About how wide the text runs at that size, on one line.</summary>
    public static float Width(string text, float size)
    {
        float em = 0;
        foreach (char c in text) em += c > 0x2E80 ? 1f : c == ' ' ? 0.3f : LatinAdvance;
        return em * size;
    }
}
