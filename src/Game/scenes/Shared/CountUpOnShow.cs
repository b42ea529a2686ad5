namespace ZombieShawarma.Game;

/// <summary>When its panel shows, every bound number label counts up from 0 to the number it was given,
/// so the day's takings land with a little drama. It runs on the unscaled clock: the day's end stops game
/// time.</summary>
public sealed class CountUpOnShow : Component
{
    public readonly List<UI_Animation_Text> labels = new();

    /// <summary>Binds the labels to count up whenever <paramref name="panel"/> is shown.</summary>
    public static CountUpOnShow Add(GameObject panel, float seconds, params Text?[] labels)
    {
        var count = panel.GetComponent<CountUpOnShow>() ?? panel.AddComponent<CountUpOnShow>();
        foreach (var label in labels)
        {
            if (label is null) continue;
            var roll = label.gameObject.AddComponent<UI_Animation_Text>();
            roll.text_ChangeValue = label;
            roll.duration = seconds;
            roll.Unscaled = true;
            count.labels.Add(roll);
        }
        return count;
    }

    protected override void OnEnable()
    {
        foreach (var roll in labels)
        {
            if (roll.text_ChangeValue is null || !int.TryParse(roll.text_ChangeValue.text, out int value)) continue;
            roll.changeValue_Start = 0;
            roll.changeValue_End = value;
            roll.text_ChangeValue.text = "0";
            roll.Text_ChangeValue();
        }
    }
}
