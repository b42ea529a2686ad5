namespace ZombieShawarma.Game;

/// <summary>Right-aligned lines on a dark backing as wide as the lines show, stacked or side by side in a row,
/// so they read over any picture or panel without hiding more of it than they must.</summary>
public sealed class TextBacking : Component
{
    public Image? backing;
    public Text[] lines = Array.Empty<Text>();
    /// <summary>The right edge and top of the lines, the height of each line's room, the room left and right of the
    /// words and, in a row, between two lines; in design pixels.</summary>
    public float right, top, padding, gap;
    public float[] heights = Array.Empty<float>();
    public bool row;

    readonly List<string?> shown = new();

    /// <summary>Lays the lines out again at the next frame, as after a move.</summary>
    public void Refit() => shown.Clear();

    protected override void LateUpdate()
    {
        if (backing is null) return;
        bool changed = shown.Count != lines.Length;
        for (int i = 0; i < lines.Length && !changed; i++) changed = !ReferenceEquals(shown[i], lines[i].Shown);
        if (!changed) return;
        shown.Clear();
        float widest = 0f, tallest = 0f, x = right, y = top;
        for (int i = 0; i < lines.Length; i++)
        {
            shown.Add(lines[i].Shown);
            widest = Math.Max(widest, LanguageLook.Width(lines[i].Shown, lines[i].fontSize));
        }
        // Right to left in a row, the last line rightmost; top to bottom in a stack.
        for (int i = row ? lines.Length - 1 : 0; i >= 0 && i < lines.Length; i += row ? -1 : 1)
        {
            float width = row ? LanguageLook.Width(lines[i].Shown, lines[i].fontSize) : widest;
            UiKit.Place(lines[i].rectTransform!, new Rect(x - width - padding, y, width + padding, heights[i]));
            if (row && width > 0f) x -= width + gap;
            if (!row) y += heights[i];
            tallest = Math.Max(tallest, heights[i]);
        }
        float left = row ? x + gap : right - widest;
        backing.gameObject.SetActive(widest > 0f);
        UiKit.Place(backing.rectTransform!, new Rect(left - padding, top, right - left + 2 * padding, row ? tallest : y - top));
    }
}
