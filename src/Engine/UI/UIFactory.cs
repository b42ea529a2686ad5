using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>One-line builders for UI authoring, so scene code reads as a list of widgets.</summary>
public static class UIFactory
{
    public static Canvas Canvas(string name, int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name, parent) { layer = Layers.UI };
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>A canvas of <paramref name="size"/> canvas pixels centred on its object, for bubbles and meters.</summary>
    public static Canvas WorldCanvas(Transform? parent, string name, Vector2 size, int sortingOrder = 0, float worldUnitsPerPixel = 0.01f)
    {
        var c = Canvas(name, sortingOrder, parent);
        c.renderMode = RenderMode.WorldSpace;
        c.Size = size;
        c.WorldUnitsPerPixel = worldUnitsPerPixel;
        return c;
    }

    /// <summary>An empty UI object with a rectangle (a group to hang widgets on).</summary>
    public static RectTransform Rect(Transform parent, string name, Anchor anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent) { layer = Layers.UI };
        return go.AddComponent<RectTransform>().SetAnchored(anchor, position, size);
    }

    /// <summary>A picture, or with no sprite a flat panel that also blocks presses behind it.</summary>
    public static Image Image(Transform parent, string name, Anchor anchor, Vector2 position, Vector2 size, Color color,
        Sprite? sprite = null, float cornerRadius = 0)
    {
        var rt = Rect(parent, name, anchor, position, size);
        if (anchor == Anchor.Stretch) rt.Stretch();
        var img = rt.gameObject.AddComponent<Image>();
        img.color = color;
        img.sprite = sprite;
        img.CornerRadius = cornerRadius;
        return img;
    }

    /// <summary>A horizontal meter: a Filled image whose fill amount shows the value.</summary>
    public static Image Meter(Transform parent, string name, Anchor anchor, Vector2 position, Vector2 size, Color color,
        FillMethod method = FillMethod.Horizontal, float fillAmount = 1f)
    {
        var img = Image(parent, name, anchor, position, size, color);
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillAmount = fillAmount;
        img.raycastTarget = false;
        return img;
    }

    public static Text Text(Transform parent, string name, string text, float fontSize, Anchor anchor, Vector2 position, Vector2 size,
        Color? color = null, TextAlign alignment = TextAlign.Center)
    {
        var rt = Rect(parent, name, anchor, position, size);
        if (anchor == Anchor.Stretch) rt.Stretch();
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.color = color ?? Color.white;
        t.alignment = alignment;
        return t;
    }

    /// <summary>A panel-backed button with a centred label (no label when <paramref name="label"/> is empty).</summary>
    public static Button Button(Transform parent, string name, string label, Anchor anchor, Vector2 position, Vector2 size,
        Color color, Action? onClick = null, float fontSize = 36, Color? labelColor = null, Sprite? sprite = null, float cornerRadius = 12)
    {
        var img = Image(parent, name, anchor, position, size, color, sprite, cornerRadius);
        if (!string.IsNullOrEmpty(label))
            Text(img.transform, name + "_label", label, fontSize, Anchor.Stretch, Vector2.Zero, Vector2.Zero, labelColor ?? Color.black);
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        if (onClick is not null) b.onClick.AddListener(onClick);
        return b;
    }

    /// <summary>A horizontal 0..1 slider: a track, a fill from the left and a round handle.</summary>
    public static Slider Slider(Transform parent, string name, Anchor anchor, Vector2 position, Vector2 size, float value,
        Color track, Color fill, Color handle, Action<float>? onValueChanged = null)
    {
        var back = Image(parent, name, anchor, position, size, track, cornerRadius: size.Y / 2);
        var fillImg = Image(back.transform, name + "_fill", Anchor.Stretch, Vector2.Zero, Vector2.Zero, fill, cornerRadius: size.Y / 2);
        fillImg.raycastTarget = false;
        float h = size.Y * 1.6f;
        var knob = Image(back.transform, name + "_handle", Anchor.Left, Vector2.Zero, new Vector2(h, h), handle, cornerRadius: h / 2);
        knob.raycastTarget = false;
        knob.rectTransform!.pivot = new Vector2(0.5f, 0.5f);
        var s = back.gameObject.AddComponent<Slider>();
        s.fillRect = fillImg.rectTransform;
        s.handleRect = knob.rectTransform;
        s.SetValueWithoutNotify(value);
        if (onValueChanged is not null) s.onValueChanged.AddListener(onValueChanged);
        return s;
    }

    /// <summary>The event system the scene's UI needs, once per scene.</summary>
    public static EventSystem EventSystem(string name = "EventSystem") => new GameObject(name).AddComponent<EventSystem>();
}
