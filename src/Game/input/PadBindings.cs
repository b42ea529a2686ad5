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

    public static bool Down(GamePadState pad, PadAction action) => pad.GetButtonDown(current[(int)action]);
    public static bool Held(GamePadState pad, PadAction action) => pad.GetButton(current[(int)action]);
    public static bool Up(GamePadState pad, PadAction action) => pad.GetButtonUp(current[(int)action]);

    /// <summary>The letters drawn on the button's cap in prompts.</summary>
    public static string Cap(PadButton button) => button switch
    {
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        _ => button.ToString(),
    };
}
