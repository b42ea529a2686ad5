namespace ZombieShawarma.Game;

/// <summary>The pad's one button-to-action table. Rebinding writes into it; everything the pad does asks it.</summary>
public static class PadBindings
{
    public static readonly (PadAction Action, PadButton Button)[] Defaults =
    {
        (PadAction.Press, PadButton.A),
        (PadAction.Back, PadButton.B),
        (PadAction.SwipeCoins, PadButton.X),
        (PadAction.Pause, PadButton.Start),
        (PadAction.PreviousCustomer, PadButton.LeftShoulder),
        (PadAction.NextCustomer, PadButton.RightShoulder),
        (PadAction.Up, PadButton.DpadUp),
        (PadAction.Down, PadButton.DpadDown),
        (PadAction.Left, PadButton.DpadLeft),
        (PadAction.Right, PadButton.DpadRight),
    };

    static readonly PadButton[] current = Build();

    static PadButton[] Build()
    {
        var table = new PadButton[Enum.GetValues<PadAction>().Length];
        foreach (var (action, button) in Defaults) table[(int)action] = button;
        return table;
    }

    public static PadButton ButtonFor(PadAction action) => current[(int)action];

    public static void Bind(PadAction action, PadButton button) => current[(int)action] = button;

    public static void Reset()
    {
        foreach (var (action, button) in Defaults) current[(int)action] = button;
    }

    public static PadButton DefaultFor(PadAction action)
    {
        foreach (var (a, button) in Defaults) if (a == action) return button;
        return PadButton.A;
    }

    /// <summary>Whether <paramref name="button"/> may become the button of <paramref name="action"/>; one another
    /// action has is refused, naming it in <paramref name="other"/>.</summary>
    public static KeyBindings.Outcome Check(PadAction action, PadButton button, out PadAction other)
    {
        other = action;
        if (ButtonFor(action) == button) return KeyBindings.Outcome.Unchanged;
        for (int i = 0; i < current.Length; i++)
            if (current[i] == button) { other = (PadAction)i; return KeyBindings.Outcome.Taken; }
        return KeyBindings.Outcome.Bound;
    }

    /// <summary>Writes a choice into the settings' map: a button equal to the default leaves no entry.</summary>
    public static void Choose(Dictionary<string, string> map, PadAction action, PadButton button)
    {
        if (button == DefaultFor(action)) map.Remove(action.ToString());
        else map[action.ToString()] = button.ToString();
    }

    /// <summary>A settings entry that names a pad action and a button (names, never numbers).</summary>
    public static bool Accepts(string action, string button) => Parse<PadAction>(action) is not null && Parse<PadButton>(button) is not null;

    /// <summary>Puts the settings' map into effect; where two actions end up on one button (a file edited by
    /// hand), every action goes back to its default, which never clash.</summary>
    public static void Apply(IReadOnlyDictionary<string, string> map)
    {
        Reset();
        foreach (var (action, button) in map)
            if (Parse<PadAction>(action) is { } a && Parse<PadButton>(button) is { } b) current[(int)a] = b;
        for (int i = 0; i < current.Length; i++)
            for (int j = i + 1; j < current.Length; j++)
                if (current[i] == current[j])
                {
                    Reset();
                    return;
                }
    }

    static T? Parse<T>(string name) where T : struct, Enum =>
        name.Length > 0 && char.IsLetter(name[0]) && Enum.TryParse<T>(name, out var v) && Enum.IsDefined(v) ? v : null;

    public static bool Down(GamePadState pad, PadAction action) => pad.GetButtonDown(current[(int)action]);
    public static bool Held(GamePadState pad, PadAction action) => pad.GetButton(current[(int)action]);
    public static bool Up(GamePadState pad, PadAction action) => pad.GetButtonUp(current[(int)action]);

    /// <summary>The letters drawn on the button's cap in prompts.</summary>
    public static string Cap(PadButton button) => button switch
    {
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.DpadUp => "Up",
        PadButton.DpadDown => "Down",
        PadButton.DpadLeft => "Left",
        PadButton.DpadRight => "Right",
        _ => button.ToString(),
    };
}
