namespace ZombieShawarma.Game;

/// <summary>A Chinese label with its English line under it, written together.</summary>
public readonly record struct ReportLabel(Text Chinese, Text English)
{
    public void Set((string zh, string en) text) => (Chinese.text, English.text) = text;

    /// <summary>Builds the pair: the Chinese line in the upper part of the rectangle, the English under it.</summary>
    public static ReportLabel Build(Transform parent, string name, Rect r, float size, Color ink, TextAlign align = TextAlign.Left,
        (string zh, string en) text = default)
    {
        float main = size * 1.25f;
        var zh = UiKit.Label(parent, name, text.zh ?? "", new Rect(r.x, r.y, r.width, main), size, ink, align);
        var en = UiKit.Label(parent, name + "Gloss", text.en ?? "", new Rect(r.x, r.y + main - 4, r.width, Math.Max(size * 0.8f, LanguageLook.LineRoom(size * 0.66f))),
            LanguageLook.Readable(size * 0.66f),
            PanelLook.SoftInk, align);
        // An English line that wraps runs on downwards, clear of the Chinese.
        en.VerticalAlignment = TextVerticalAlign.Top;
        UiKit.Gloss(zh, en);
        return new ReportLabel(zh, en);
    }
}
