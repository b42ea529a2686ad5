namespace ZombieShawarma.Game;

/// <summary>When its panel shows, every bound number label counts up from 0 to the number it was given,
/// so the day's takings land with a little drama. It runs on the unscaled clock: the day's end stops game
/// time.</summary>
public sealed class CountUpOnShow : Component
{
    public readonly List<UI_Animation_Text> Labels = new();

    /// <summary>Binds the labels to count up whenever <paramref name="panel"/> is shown.</summary>
    public static CountUpOnShow Add(GameObject panel, float seconds, params Text?[] labels)
    {
        var count = panel.GetComponent<CountUpOnShow>() ?? panel.AddComponent<CountUpOnShow>();
        foreach (var label in labels)
            if (label is not null) count.Bind(label, seconds, "", "");
        return count;
    }

    /// <summary>Binds a sentence whose number sits between <paramref name="prefix"/> and <paramref name="suffix"/>.</summary>
    public static CountUpOnShow AddSentence(GameObject panel, float seconds, Text label, string prefix, string suffix)
    {
        var count = panel.GetComponent<CountUpOnShow>() ?? panel.AddComponent<CountUpOnShow>();
        count.Bind(label, seconds, prefix, suffix);
        return count;
    }

    void Bind(Text label, float seconds, string prefix, string suffix)
    {
        var roll = label.gameObject.AddComponent<UI_Animation_Text>();
        roll.text_ChangeValue = label;
        roll.duration = seconds;
        roll.Unscaled = true;
        roll.prefix = prefix;
        roll.suffix = suffix;
        Labels.Add(roll);
    }

    protected override void OnEnable()
    {
        foreach (var roll in Labels)
        {
            if (roll.text_ChangeValue is not { } label || !Number(label.text, roll.prefix, roll.suffix, out int value)) continue;
            roll.changeValue_Start = 0;
            roll.changeValue_End = value;
            label.text = roll.prefix + "0" + roll.suffix;
            roll.Text_ChangeValue();
        }
    }

    static bool Number(string text, string prefix, string suffix, out int value)
    {
        value = 0;
        if (text.Length < prefix.Length + suffix.Length || !text.StartsWith(prefix, StringComparison.Ordinal)
            || !text.EndsWith(suffix, StringComparison.Ordinal)) return false;
        return int.TryParse(text.AsSpan(prefix.Length, text.Length - prefix.Length - suffix.Length), out value);
    }
}
