namespace ZombieShawarma.Engine;

/// <summary>An authored curve through keys (time, value), straight between keys or smooth.
/// Used as a tween's easing: time and value both run 0..1 for the usual shapes, but overshoots are allowed.</summary>
public sealed class AnimationCurve
{
    readonly CurveKey[] keys;
    readonly float[] slopes;

    /// <summary>Smooth curves pass through every key with a tangent from its neighbours
    /// and flat ends, so two keys give an ease-in-out.</summary>
    public AnimationCurve(bool smooth, params CurveKey[] keys)
    {
        this.Smooth = smooth;
        this.keys = (CurveKey[])keys.Clone();
        Array.Sort(this.keys, static (x, y) => x.Time.CompareTo(y.Time));
        slopes = new float[this.keys.Length];
        for (int i = 1; i < this.keys.Length - 1; i++)
        {
            var prev = this.keys[i - 1];
            var next = this.keys[i + 1];
            float dt = next.Time - prev.Time;
            slopes[i] = dt > 0 ? (next.Value - prev.Value) / dt : 0f;
        }
    }

    public AnimationCurve(params CurveKey[] keys) : this(true, keys) { }

    public bool Smooth { get; }
    public int length => keys.Length;
    public CurveKey this[int index] => keys[index];

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(false, new CurveKey(timeStart, valueStart), new CurveKey(timeEnd, valueEnd));

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(true, new CurveKey(timeStart, valueStart), new CurveKey(timeEnd, valueEnd));

    /// <summary>The value at a time; before the first key and after the last the end values hold.</summary>
    public float Evaluate(float time)
    {
        int n = keys.Length;
        if (n == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[n - 1].Time) return keys[n - 1].Value;
        int hi = 1;
        while (keys[hi].Time < time) hi++;
        var a = keys[hi - 1];
        var b = keys[hi];
        float span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        float u = (time - a.Time) / span;
        if (!Smooth) return a.Value + (b.Value - a.Value) * u;
        // Cubic Hermite between the two keys.
        float u2 = u * u, u3 = u2 * u;
        float h00 = 2 * u3 - 3 * u2 + 1, h10 = u3 - 2 * u2 + u, h01 = -2 * u3 + 3 * u2, h11 = u3 - u2;
        return h00 * a.Value + h10 * span * slopes[hi - 1] + h01 * b.Value + h11 * span * slopes[hi];
    }
}
