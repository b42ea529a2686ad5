using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Moves along a path from the current position through the given points, at constant speed
/// along the sampled curve (Catmull-Rom through the points, or straight segments).</summary>
sealed class PathTween : Tween
{
    readonly Func<Vector3> get;
    readonly Action<Vector3> set;
    readonly Vector3[] points;
    readonly bool catmullRom;
    readonly int resolution;
    // Sampled polyline and the distance along it at each sample; filled when the tween starts.
    readonly Vector3[] samples;
    readonly float[] distance;
    readonly Vector3[] controls;

    internal PathTween(object target, float duration, Func<Vector3> get, Action<Vector3> set, Vector3[] points, bool catmullRom, int resolution)
        : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.points = (Vector3[])points.Clone();
        this.catmullRom = catmullRom;
        this.resolution = catmullRom ? Math.Max(1, resolution) : 1;
        int segments = this.points.Length;
        samples = new Vector3[segments * this.resolution + 1];
        distance = new float[samples.Length];
        controls = new Vector3[segments + 1];
    }

    protected override void Capture()
    {
        var start = get();
        controls[0] = start;
        for (int i = 0; i < points.Length; i++) controls[i + 1] = IsRelative ? start + points[i] : points[i];
        int k = 0;
        samples[k++] = controls[0];
        for (int seg = 0; seg < points.Length; seg++)
        {
            for (int j = 1; j <= resolution; j++)
                samples[k++] = j == resolution ? controls[seg + 1] : PointOn(seg, j / (float)resolution);
        }
        distance[0] = 0f;
        for (int i = 1; i < samples.Length; i++) distance[i] = distance[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
    }

    // Uniform Catmull-Rom on segment seg (controls[seg] to controls[seg + 1]); the ends are mirrored.
    Vector3 PointOn(int seg, float t)
    {
        int last = controls.Length - 1;
        var p1 = controls[seg];
        var p2 = controls[seg + 1];
        var p0 = seg > 0 ? controls[seg - 1] : 2 * p1 - p2;
        var p3 = seg + 2 <= last ? controls[seg + 2] : 2 * p2 - p1;
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    protected override void Apply(float progress)
    {
        int n = samples.Length;
        if (n == 1 || progress <= 0f) { set(samples[0]); return; }
        if (progress >= 1f) { set(samples[n - 1]); return; }
        float total = distance[n - 1];
        if (total <= 0f) { set(samples[n - 1]); return; }
        float d = progress * total;
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (distance[mid] <= d) lo = mid; else hi = mid;
        }
        float span = distance[hi] - distance[lo];
        set(span > 0f ? Easing.Lerp(samples[lo], samples[hi], (d - distance[lo]) / span) : samples[hi]);
    }
}
