namespace ZombieShawarma.Game;

/// <summary>A dark backing behind right-aligned lines, as wide as the longest line shows, so the lines read over
/// any picture or panel without hiding more of it than they must.</summary>
public sealed class TextBacking : Component
{
    public Image? backing;
    public Text[] lines = Array.Empty<Text>();
    /// <summary>The right edge, top and height the backing spans, in design pixels.</summary>
    public float right, top, height, padding;

    readonly List<string?> shown = new();

    protected override void LateUpdate()
    {
        if (backing is null) return;
        bool changed = shown.Count != lines.Length;
        for (int i = 0; i < lines.Length && !changed; i++) changed = !ReferenceEquals(shown[i], lines[i].Shown);
        if (!changed) return;
        shown.Clear();
        float widest = 0f;
        for (int i = 0; i < lines.Length; i++)
        {
            shown.Add(lines[i].Shown);
            widest = Math.Max(widest, LanguageLook.Width(lines[i].Shown, lines[i].fontSize));
        }
        backing.gameObject.SetActive(widest > 0f);
        float width = widest + 2 * padding;
        UiKit.Place(backing.rectTransform!, new Rect(right + padding - width, top, width, height));
    }
}
