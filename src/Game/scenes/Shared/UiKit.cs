namespace ZombieShawarma.Game;

/// <summary>UI authoring in design pixels (2000 x 900, origin top-left, y down), the way the layouts are
/// drawn up. Every widget is centred on its rectangle (so scale pops stay in place) and hangs from a parent
/// that covers the whole canvas, so nested widgets keep absolute design coordinates.</summary>
public static class UiKit
{
    public static Canvas Canvas(string name, int sortingOrder) => UIFactory.Canvas(name, sortingOrder);

    /// <summary>An empty full-canvas group.</summary>
    public static GameObject Group(Transform parent, string name)
    {
        var rt = UIFactory.Rect(parent, name, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        rt.Stretch();
        return rt.gameObject;
    }

    /// <summary>Moves a full-canvas group's pivot to the centre of <paramref name="r"/>, so scaling the group
    /// (a pop) grows the widgets drawn there from their own middle, not from the screen's.</summary>
    public static void ScaleAbout(GameObject group, Rect r)
    {
        var rt = group.GetComponent<RectTransform>();
        if (rt is null) return;
        rt.pivot = new Vector2((r.x + r.width / 2) / Screen.DesignWidth, 1f - (r.y + r.height / 2) / Screen.DesignHeight);
    }

    /// <summary>A flat panel; with <paramref name="blocksPresses"/> it swallows presses on itself.</summary>
    public static Image Panel(Transform parent, string name, Rect rect, Color color, float cornerRadius = 0, bool blocksPresses = false)
    {
        var img = UIFactory.Image(parent, name, Anchor.TopLeft, Vector2.Zero, Vector2.Zero, color, null, cornerRadius);
        Place(img.rectTransform!, rect);
        img.raycastTarget = blocksPresses;
        return img;
    }

    public static Image Icon(Transform parent, string name, string sprite, Rect rect)
    {
        var img = UIFactory.Image(parent, name, Anchor.TopLeft, Vector2.Zero, Vector2.Zero, Color.white, Sprite.Get(sprite));
        img.preserveAspect = true;
        img.raycastTarget = false;
        Place(img.rectTransform!, rect);
        return img;
    }

    public static Text Label(Transform parent, string name, string text, Rect rect, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        var t = UIFactory.Text(parent, name, text, fontSize, Anchor.TopLeft, Vector2.Zero, Vector2.Zero, color, align);
        Place(t.rectTransform!, rect);
        // A Chinese label follows the language setting, with its English from the glossary unless paired.
        if (HasChinese(text)) Bilingual.Link(t, null);
        return t;
    }

    /// <summary>A button with an optional icon on the left and a label with an optional smaller gloss under it.</summary>
    public static Button Button(Transform parent, string name, Rect rect, Color color, float cornerRadius, Action onClick,
        string? text = null, string? gloss = null, string? icon = null)
    {
        var button = UIFactory.Button(parent, name, "", Anchor.TopLeft, Vector2.Zero, Vector2.Zero, color, onClick, cornerRadius: cornerRadius);
        Place(button.GetComponent<RectTransform>()!, rect);
        float h = rect.height;
        float iconSize = h * 0.62f;
        float textLeft = 0;
        if (icon is not null)
        {
            var img = UIFactory.Image(button.transform, "Icon", Anchor.Left, Vector2.Zero, new Vector2(iconSize, iconSize), Color.white, Sprite.Get(icon));
            img.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
            img.preserveAspect = true;
            img.raycastTarget = false;
            if (text is null)
            {
                // An icon-only button: the icon in the middle.
                img.rectTransform.anchorMin = img.rectTransform.anchorMax = new Vector2(0.5f, 0.5f);
            }
            else
            {
                img.rectTransform.anchoredPosition = new Vector2(h * 0.5f, 0);
                textLeft = h * 0.85f;
            }
        }
        if (text is not null)
        {
            float glossHeight = gloss is null ? 0 : Math.Max(h * 0.32f, LanguageLook.LineRoom(0));
            var label = UIFactory.Text(button.transform, "Label", text, h * 0.38f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, buttonInk);
            label.rectTransform!.Stretch(textLeft, glossHeight, 8, 4);
            Text? small = null;
            if (gloss is not null)
            {
                small = UIFactory.Text(button.transform, "Gloss", gloss, LanguageLook.Readable(h * 0.22f), Anchor.Stretch, Vector2.Zero, Vector2.Zero, buttonInk.WithAlpha(0.85f));
                // A short button has no room to lift its gloss off the edge.
                float glossBottom = h * 0.32f >= LanguageLook.LineRoom(0) ? 6 : 0;
                small.rectTransform!.Stretch(textLeft, glossBottom, 8, h - glossHeight - glossBottom);
            }
            if (small is not null || HasChinese(text)) Bilingual.Link(label, small);
        }
        return button;
    }

    /// <summary>A 0..1 slider at full value until something sets it.</summary>
    public static Slider Slider(Transform parent, string name, Rect rect, Color fill, Action<float> onChanged)
    {
        var slider = UIFactory.Slider(parent, name, Anchor.TopLeft, Vector2.Zero, Vector2.Zero, 1f, sliderTrack, fill, sliderHandle, onChanged);
        Place(slider.GetComponent<RectTransform>()!, rect);
        // The factory sized its rounding for a zero rectangle: round the track, the fill and the knob again.
        float knob = rect.height * 1.5f;
        slider.GetComponent<Image>()!.CornerRadius = rect.height / 2;
        slider.fillRect!.GetComponent<Image>()!.CornerRadius = rect.height / 2;
        var handle = slider.handleRect!;
        handle.sizeDelta = new Vector2(knob, knob);
        var handleImage = handle.GetComponent<Image>()!;
        handleImage.CornerRadius = knob / 2;
        handleImage.OutlineColor = sliderHandleEdge;
        handleImage.OutlineWidth = 4;
        return slider;
    }

    /// <summary>A Chinese label under the given English line, both following the language setting.</summary>
    public static Text Gloss(Text chinese, Text english)
    {
        Bilingual.Link(chinese, english);
        return chinese;
    }

    public static bool HasChinese(string text)
    {
        foreach (char c in text) if (c >= '\u2E80') return true;
        return false;
    }

    static readonly Color buttonInk = Color.white;
    static readonly Color sliderTrack = Color.Hex("#E3D3BE");
    static readonly Color sliderHandle = Color.Hex("#FFFFFF");
    static readonly Color sliderHandleEdge = Color.Hex("#C98B4F");

    /// <summary>Puts a centred rectangle at a design rectangle of a full-canvas parent.</summary>
    public static void Place(RectTransform rt, Rect rect)
    {
        rt.anchorMin = rt.anchorMax = new Vector2(0, 1);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = new Vector2(rect.x + rect.width / 2, -(rect.y + rect.height / 2));
        rt.sizeDelta = new Vector2(rect.width, rect.height);
    }
}
