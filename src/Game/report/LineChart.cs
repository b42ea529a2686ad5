namespace ZombieShawarma.Game;

/// <summary>Lines of a chart drawn with the UI's own rectangles (a thin rotated one per segment, a small one
/// per point), so they stay crisp at every window size. Hangs from a full-canvas parent; the area is in design
/// pixels. Pieces are kept and reused when the chart is drawn again.</summary>
public sealed class LineChart : Component
{
    public Rect Area;

    readonly List<Image> pieces = new();
    int used;

    public void Clear()
    {
        for (int i = 0; i < pieces.Count; i++) pieces[i].gameObject.SetActive(false);
        used = 0;
    }

    /// <summary>Plots values spread evenly from the left edge to the right (a lone value at the left edge, where
    /// the first of a series stands), 0 at the bottom, <paramref name="max"/> at the top.</summary>
    public void Plot(IReadOnlyList<float> values, float max, Color color, float thickness, ChartMarker marker, float markerSize)
    {
        if (values.Count == 0 || max <= 0f) return;
        Vector2 At(int i) => new(
            Area.x + (values.Count == 1 ? 0f : Area.width * i / (values.Count - 1)),
            Area.y + Area.height * (1f - Math.Clamp(values[i] / max, 0f, 1f)));
        for (int i = 1; i < values.Count; i++) Segment(At(i - 1), At(i), color, thickness);
        for (int i = 0; i < values.Count; i++) Point(At(i), color, marker, markerSize);
    }

    /// <summary>A straight line between two design points.</summary>
    public void Segment(Vector2 a, Vector2 b, Color color, float thickness)
    {
        var d = b - a;
        float length = d.Length();
        if (length < 0.5f) return;
        var piece = Take(new Rect((a.X + b.X) / 2 - length / 2, (a.Y + b.Y) / 2 - thickness / 2, length, thickness), color, thickness / 2);
        // Design y runs down, so the on-screen clockwise angle is the segment's own; the transform turns the other way.
        piece.transform.localRotation = -MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }

    void Point(Vector2 p, Color color, ChartMarker marker, float size)
    {
        var piece = Take(new Rect(p.X - size / 2, p.Y - size / 2, size, size), color, marker == ChartMarker.Round ? size / 2 : 0f);
        if (marker == ChartMarker.Diamond) piece.transform.localRotation = 45f;
    }

    Image Take(Rect rect, Color color, float radius)
    {
        Image piece;
        if (used < pieces.Count) piece = pieces[used];
        else
        {
            piece = UiKit.Panel(transform, "piece_" + used, rect, color);
            pieces.Add(piece);
        }
        used++;
        piece.gameObject.SetActive(true);
        UiKit.Place(piece.rectTransform!, rect);
        piece.color = color;
        piece.CornerRadius = radius;
        piece.transform.localRotation = 0f;
        return piece;
    }

    /// <summary>At most <paramref name="count"/> values picked evenly from a longer series (first and last kept).</summary>
    public static List<float> Thin(IReadOnlyList<float> values, int count)
    {
        if (values.Count <= count || count < 2) return new List<float>(values);
        var picked = new List<float>(count);
        for (int i = 0; i < count; i++) picked.Add(values[(int)MathF.Round(i * (values.Count - 1) / (float)(count - 1))]);
        return picked;
    }

    /// <summary>A round top for an axis, at least the value: a power of ten times one of a few round steps.</summary>
    static readonly float[] roundSteps = { 1f, 1.5f, 2f, 2.5f, 3f, 4f, 5f, 6f, 8f, 10f };

    public static int NiceMax(float value)
    {
        if (value <= 1f) return 1;
        float power = MathF.Pow(10f, MathF.Floor(MathF.Log10(value)));
        foreach (var step in roundSteps)
            if (step * power >= value) return (int)(step * power);
        return (int)(10 * power);
    }
}
