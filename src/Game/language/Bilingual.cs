namespace ZombieShawarma.Game;

/// <summary>A Chinese label and its English line, shown in the player's language: both (the game's own look),
/// the Chinese alone, or the English alone in the Chinese label's place (either alone spread over the room of
/// both lines, the English shrunk to fit). Only what is drawn changes: the rules and the builders keep writing and reading the
/// labels' own texts. A label without an English line of its own takes its English from the
/// <see cref="Glossary"/>.</summary>
public sealed class Bilingual : Component
{
    public Text? Chinese;
    public Text? English;

    GameLanguage shownLanguage = (GameLanguage)(-1);
    string? shownChinese, shownEnglish;
    float chineseSize;
    Vector2 chinesePosition, chineseSizeDelta;

    /// <summary>Pairs two labels (the English one may be missing) and shows them at once.</summary>
    public static Bilingual Link(Text chinese, Text? english)
    {
        var b = chinese.GetComponent<Bilingual>() ?? chinese.gameObject.AddComponent<Bilingual>();
        b.Chinese = chinese;
        b.English = english;
        b.chineseSize = chinese.fontSize;
        if (chinese.rectTransform is { } rt) (b.chinesePosition, b.chineseSizeDelta) = (rt.anchoredPosition, rt.sizeDelta);
        b.Show();
        return b;
    }

    protected override void LateUpdate() => Show();

    void Show()
    {
        if (Chinese is null) return;
        var language = UiLanguage.Current;
        string zh = Chinese.text, en = English?.text ?? "";
        if (language == shownLanguage && ReferenceEquals(zh, shownChinese) && ReferenceEquals(en, shownEnglish)) return;
        shownLanguage = language;
        shownChinese = zh;
        shownEnglish = en;

        Restore();
        switch (language)
        {
            case GameLanguage.ChineseOnly:
                if (English is not null) English.DisplayText = "";
                if (Glossary.ChineseAlone(zh) is { } alone) Chinese.DisplayText = alone;
                // The one line sits in the middle of the room both lines had.
                if (English is not null) Room();
                break;
            case GameLanguage.EnglishOnly:
                string translated = en.Length > 0 ? en : Glossary.English(zh) ?? zh;
                if (English is not null) English.DisplayText = "";
                if (ReferenceEquals(translated, zh)) break;
                Chinese.DisplayText = translated;
                var room = Room();
                Chinese.fontSize = LanguageLook.FitSize(translated, chineseSize, room.X, room.Y);
                break;
        }
    }

    void Restore()
    {
        Chinese!.DisplayText = null;
        Chinese.fontSize = chineseSize;
        if (English is not null) English.DisplayText = null;
        if (Chinese.rectTransform is { } rt) (rt.anchoredPosition, rt.sizeDelta) = (chinesePosition, chineseSizeDelta);
    }

    /// <summary>The Chinese label's rectangle grown over its English line's when both hang alike from one parent.</summary>
    Vector2 Room()
    {
        var main = Chinese!.rectTransform!;
        var line = English?.rectTransform;
        if (line is null || line.transform.Parent != main.transform.Parent || line.anchorMin != main.anchorMin
            || line.anchorMax != main.anchorMax || line.pivot != main.pivot)
            return Size(main);
        float left = Math.Min(Left(main), Left(line)), right = Math.Max(Right(main), Right(line));
        float bottom = Math.Min(Bottom(main), Bottom(line)), top = Math.Max(Top(main), Top(line));
        main.sizeDelta = new Vector2(right - left, top - bottom);
        main.anchoredPosition = new Vector2(left + main.pivot.X * (right - left), bottom + main.pivot.Y * (top - bottom));
        return Size(main);
    }

    // Edges in the anchor space both rectangles share (y up).
    static float Left(RectTransform r) => r.anchoredPosition.X - r.pivot.X * r.sizeDelta.X;
    static float Right(RectTransform r) => Left(r) + r.sizeDelta.X;
    static float Bottom(RectTransform r) => r.anchoredPosition.Y - r.pivot.Y * r.sizeDelta.Y;
    static float Top(RectTransform r) => Bottom(r) + r.sizeDelta.Y;

    /// <summary>The rectangle's size from its parent's laid-out one (a stretched label's size depends on it).</summary>
    static Vector2 Size(RectTransform r)
    {
        var span = r.anchorMax - r.anchorMin;
        if (span == Vector2.Zero || r.transform.Parent?.GetComponent<RectTransform>() is not { } parent) return r.sizeDelta;
        return new Vector2(parent.rect.width * span.X, parent.rect.height * span.Y) + r.sizeDelta;
    }
}
