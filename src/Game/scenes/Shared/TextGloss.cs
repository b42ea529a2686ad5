namespace ZombieShawarma.Game;

/// <summary>Shows the English gloss of whatever a Chinese label currently reads (empty when it has none).
/// Looks up only when the label's text changes.</summary>
public sealed class TextGloss : Component
{
    public Text? Source;
    public Text? Gloss;
    public Dictionary<string, string> Glosses = new(StringComparer.Ordinal);

    string? shown;

    protected override void LateUpdate()
    {
        if (Source is null || Gloss is null) return;
        var current = Source.text;
        if (ReferenceEquals(current, shown)) return;
        shown = current;
        Gloss.text = Glosses.TryGetValue(current, out var english) ? english : "";
    }
}
