using System.Globalization;

namespace ZombieShawarma.Engine;

/// <summary>The texts of a label that shows a whole number between fixed words ("+12", "340$", "剩3天"): each value's
/// text is made once and kept, so a label whose count changes every few frames stops allocating once its values have
/// been seen or warmed up. The same value always gives the same string, so a label reading it again is unchanged.
/// Bounded: the values from 0 to below <see cref="Capacity"/> are kept; any other (negative, larger) is made
/// afresh each time it is asked for.</summary>
public sealed class NumberText
{
    readonly string prefix, suffix;
    readonly string?[] kept;

    public NumberText(string prefix, string suffix, int capacity)
    {
        this.prefix = prefix;
        this.suffix = suffix;
        kept = new string?[Math.Max(0, capacity)];
    }

    /// <summary>How many values, from 0 up, have their text kept.</summary>
    public int Capacity => kept.Length;

    /// <summary>The words and the value in invariant digits, so the glyphs never depend on the machine's culture.</summary>
    public string Of(int value)
    {
        if ((uint)value < (uint)kept.Length) return kept[value] ??= Compose(value);
        return Compose(value);
    }

    /// <summary>Makes the texts of 0 to <paramref name="upTo"/> (within the capacity) now, at a moment when
    /// allocating does not matter (a scene loading), so play never makes them.</summary>
    public void Warm(int upTo)
    {
        int last = Math.Min(upTo, kept.Length - 1);
        for (int v = 0; v <= last; v++) kept[v] ??= Compose(v);
    }

    string Compose(int value) => string.Concat(prefix, value.ToString(CultureInfo.InvariantCulture), suffix);
}
