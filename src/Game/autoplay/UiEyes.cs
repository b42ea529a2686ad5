namespace ZombieShawarma.Game;

/// <summary>Finds the buttons and labels of a screen by their object names and where they sit on the design
/// canvas, as a player finds them by looking.</summary>
public static class UiEyes
{
    /// <summary>The centre of a shown widget on the design canvas; false when it is absent or hidden.</summary>
    public static bool Find(string name, out Vector2 design)
    {
        design = default;
        var go = World.Current?.Find(name);
        if (go is null || !go.activeInHierarchy) return false;
        return Centre(go, out design);
    }

    public static bool Centre(GameObject go, out Vector2 design)
    {
        design = default;
        var rt = go.GetComponent<RectTransform>();
        var canvas = go.GetComponentInParent<Canvas>();
        if (rt is null || canvas is null) return false;
        design = canvas.CanvasToDesign(rt.ComputeCanvasRect().center);
        return true;
    }

    /// <summary>A price as the store shows it: a number, or the word for free.</summary>
    public static int? Price(Text? label) => label?.text == StorePrice.FreeText ? 0 : Number(label);

    /// <summary>The whole number a label shows, or null.</summary>
    public static int? Number(Text? label)
    {
        if (label is null) return null;
        var s = label.text;
        int start = -1, end = -1;
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsAsciiDigit(s[i])) { if (start >= 0) break; continue; }
            if (start < 0) start = i;
            end = i;
        }
        if (start < 0) return null;
        return int.Parse(s.AsSpan(start, end - start + 1), System.Globalization.CultureInfo.InvariantCulture);
    }
}
