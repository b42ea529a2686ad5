namespace ZombieShawarma.Game;

/// <summary>Lines side by side in a row, the last one rightmost, on a dark backing as wide as they show, so they
/// read over any picture or panel without hiding more of it than they must.</summary>
public sealed class TextBacking : Component
{
    public Image? backing;
    public Text[] lines = Array.Empty<Text>();
    /// <summary>The row's right edge, top and height, the room left and right of the words and between two lines,
    /// in design pixels.</summary>
    public float right, top, height, padding, gap;

    readonly List<string?> shown = new();

    protected override void LateUpdate()
    {
        if (backing is null) return;
        bool changed = shown.Count != lines.Length;
        for (int i = 0; i < lines.Length && !changed; i++) changed = !ReferenceEquals(shown[i], lines[i].Shown);
        if (!changed) return;
        shown.Clear();
        for (int i = 0; i < lines.Length; i++) shown.Add(lines[i].Shown);
        float x = right;
        for (int i = lines.Length - 1; i >= 0; i--)
        {
            float width = LanguageLook.Width(lines[i].Shown, lines[i].fontSize);
            if (width <= 0f) continue;
            UiKit.Place(lines[i].rectTransform!, new Rect(x - width - padding, top, width + padding, height));
            x -= width + gap;
        }
        backing.gameObject.SetActive(x < right);
        float left = x + gap - padding;
        UiKit.Place(backing.rectTransform!, new Rect(left, top, right + padding - left, height));
    }
}
