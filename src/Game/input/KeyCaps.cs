namespace ZombieShawarma.Game;

/// <summary>While the hint key is held, a key cap hangs over every station a key presses now (and over the
/// planting menu's button and chosen card), so the keys can be learnt at a glance.</summary>
public sealed class KeyCaps : Component
{
    public KeyboardPlay? play;
    public readonly List<GameObject> caps = new();
    public Key[] hintKeys = Array.Empty<Key>();
    /// <summary>Design pixels from a station's point up to its cap.</summary>
    public float lift;
    /// <summary>Caps that sit on the interface rather than on a station, shown with the others.</summary>
    public readonly List<GameObject> fixedCaps = new();

    public bool Showing { get; private set; }

    protected override void LateUpdate()
    {
        bool held = false;
        foreach (var k in hintKeys) held |= Input.GetKey(k);
        Showing = held;
        foreach (var c in fixedCaps) if (c.activeSelf != held) c.SetActive(held);
        if (play is null) return;
        for (int i = 0; i < caps.Count && i < play.keys.Count; i++)
        {
            var target = held ? play.keys[i].Target() : null;
            bool show = target is not null && KeyboardPlay.Pressable(target);
            if (caps[i].activeSelf != show) caps[i].SetActive(show);
            if (!show) continue;
            var p = TouchWorld.WorldToDesign(target!.transform.position);
            caps[i].GetComponent<RectTransform>()!.anchoredPosition = new Vector2(p.X, -(p.Y - lift));
        }
    }
}
