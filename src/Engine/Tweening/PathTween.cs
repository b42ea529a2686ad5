using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Moves along a path from the current position through the given points, at constant speed
/// along the sampled curve (Catmull-Rom through the points, or straight segments).</summary>
sealed class PathTween : PointTween
{
    // The points (a copy: the caller may reuse its array), the sampled polyline and the distance along it
    // at each sample, the latter filled when the tween starts. Arrays stay with the pooled core and only grow.
    Vector3[] points = [];
    int segments;
    int resolution;
    Vector3[] samples = [];
    int sampleCount;
    float[] distance = [];
    Vector3[] controls = [];

    internal static Tween Start(Transform target, float duration, TweenAccessor<Vector3> channel, Vector3[] points, bool catmullRom, int resolution)
    {
        var runner = TweenRunner.Current;
        var core = runner.Rent<PathTween>();
        core.Begin(runner, target, duration, channel);
        core.segments = points.Length;
        core.resolution = catmullRom ? Math.Max(1, resolution) : 1;
        core.sampleCount = core.segments * core.resolution + 1;
        Fit(ref core.points, core.segments);
        Fit(ref core.controls, core.segments + 1);
        Fit(ref core.samples, core.sampleCount);
        if (core.distance.Length < core.sampleCount) core.distance = new float[core.sampleCount];
        Array.Copy(points, core.points, core.segments);
        return new Tween(core);
    }

    static void Fit(ref Vector3[] array, int length)
    {
        if (array.Length < length) array = new Vector3[length];
    }

    protected override void Capture()
    {
        var start = Get();
        controls[0] = start;
        for (int i = 0; i < segments; i++) controls[i + 1] = IsRelative ? start + points[i] : points[i];
        int k = 0;
        samples[k++] = controls[0];
        for (int seg = 0; seg < segments; seg++)
        {
            for (int j = 1; j <= resolution; j++)
                samples[k++] = j == resolution ? controls[seg + 1] : PointOn(seg, j / (float)resolution);
        }
        distance[0] = 0f;
        for (int i = 1; i < sampleCount; i++) distance[i] = distance[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
    }

    // Uniform Catmull-Rom on segment seg (controls[seg] to controls[seg + 1]); the ends are mirrored.
    Vector3 PointOn(int seg, float t)
    {
        int last = segments;
        var p1 = controls[seg];
        var p2 = controls[seg + 1];
        var p0 = seg > 0 ? controls[seg - 1] : 2 * p1 - p2;
        var p3 = seg + 2 <= last ? controls[seg + 2] : 2 * p2 - p1;
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    protected override void Apply(float progress)
    {
        int n = sampleCount;
        if (n == 1 || progress <= 0f) { Set(samples[0]); return; }
        if (progress >= 1f) { Set(samples[n - 1]); return; }
        float total = distance[n - 1];
        if (total <= 0f) { Set(samples[n - 1]); return; }
        float d = progress * total;
        int lo = 0, hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (distance[mid] <= d) lo = mid; else hi = mid;
        }
        float span = distance[hi] - distance[lo];
        Set(span > 0f ? Easing.Lerp(samples[lo], samples[hi], (d - distance[lo]) / span) : samples[hi]);
    }
}
