namespace ZombieShawarma.Game;

/// <summary>While the hint key is held, a key cap hangs over everything a key acts on now (one cap per row of
/// <see cref="KeyActions"/>, showing the action's key), and over the planting menu's button and chosen card,
/// so the keys can be learnt at a glance.</summary>
public sealed class KeyCaps : Component
{
    /// <summary>One cap per row of <see cref="KeyActions.All"/>, with its label.</summary>
    public readonly List<GameObject> caps = new();
    public readonly List<Text?> labels = new();
    public Key[] hintKeys = Array.Empty<Key>();
    /// <summary>Design pixels from a station's point up to its cap.</summary>
    public float lift;
    /// <summary>Caps that sit on the interface rather than on a station, shown with the others, and their actions.</summary>
    public readonly List<(GameObject cap, KeyActionId action)> fixedCaps = new();
    /// <summary>How wide a cap is for its text (design pixels); each cap is sized to the key it shows now.</summary>
    public Func<string, float>? capWidth;

    public bool Showing { get; private set; }

    protected override void LateUpdate()
    {
        bool held = false;
        foreach (var k in hintKeys) held |= Input.GetKey(k);
        Showing = held;
        foreach (var (cap, action) in fixedCaps)
        {
            if (cap.activeSelf == held) continue;
            cap.SetActive(held);
            if (held) Label(cap.GetComponentInChildren<Text>(includeInactive: true), action);
        }
        var all = KeyActions.All;
        for (int i = 0; i < caps.Count && i < all.Length; i++)
        {
            var at = held ? all[i].CapAt() : null;
            bool show = at is not null;
            if (caps[i].activeSelf != show)
            {
                caps[i].SetActive(show);
                if (show && i < labels.Count) Label(labels[i], all[i].Id);
            }
            if (!show) continue;
            var p = TouchWorld.WorldToDesign(at!.Value);
            caps[i].GetComponent<RectTransform>()!.anchoredPosition = new Vector2(p.X, -(p.Y - lift));
        }
    }

    void Label(Text? label, KeyActionId action)
    {
        if (label is null) return;
        string text = KeyBindings.CapText(KeyBindings.KeyFor(action));
        label.text = text;
        if (capWidth is null) return;
        // The label stretches over its cap.
        if (label.transform.Parent?.GetComponent<RectTransform>() is { } cap) cap.sizeDelta = new Vector2(capWidth(text), cap.sizeDelta.Y);
    }
}
