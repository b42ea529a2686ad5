namespace ZombieShawarma.Game;

/// <summary>Shows the English gloss of whatever a Chinese label currently reads (empty when it has none).
/// Looks up only when the label's text changes.</summary>
public sealed class TextGloss : Component
{
    public Text? source;
    public Text? gloss;
    public Dictionary<string, string> glosses = new(StringComparer.Ordinal);

    string? shown;

    protected override void LateUpdate()
    {
        if (source is null || gloss is null) return;
        var current = source.text;
        if (ReferenceEquals(current, shown)) return;
        shown = current;
        gloss.text = glosses.TryGetValue(current, out var english) ? english : "";
    }
}
