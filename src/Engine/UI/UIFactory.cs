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
        c.size = size;
        c.worldUnitsPerPixel = worldUnitsPerPixel;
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
        img.cornerRadius = cornerRadius;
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
}
