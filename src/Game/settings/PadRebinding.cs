namespace ZombieShawarma.Game;

/// <summary>Choosing a pad action's button, by pad alone: after <see cref="Begin"/> (A on the cell) the next pad
/// button pressed becomes the action's, saved in settings.json at once; its own button again, or Esc, leaves
/// it as it was. A button another action has is refused and the choice stays open.</summary>
public sealed class PadRebinding : RebindingWait
{
    /// <summary>What happened, to which action, with which button, and the action that already has it.</summary>
    public Action<KeyRebinding.Said, PadAction, PadButton, PadAction>? Told;

    static readonly PadButton[] everyButton = Enum.GetValues<PadButton>();

    public PadAction? Waiting { get; private set; }

    public void Begin(PadAction action)
    {
        Waiting = action;
        Began();
        Told?.Invoke(KeyRebinding.Said.Waiting, action, PadBindings.ButtonFor(action), action);
    }

    public override void Cancel()
    {
        if (Waiting is not { } action) return;
        Waiting = null;
        Told?.Invoke(KeyRebinding.Said.Cancelled, action, PadBindings.ButtonFor(action), action);
    }

    protected override bool IsWaiting => Waiting is not null;

    protected override void OnDisable() => Waiting = null;

    protected override void Update()
    {
        if (!Listening() || Waiting is not { } action) return;
        var pad = World.Current!.Input.Pad;
        if (!pad.Connected) return;
        foreach (var button in everyButton)
        {
            if (!pad.GetButtonDown(button)) continue;
            PanelKeys.UseKeys();
            Answer(action, button);
            return;
        }
    }

    void Answer(PadAction action, PadButton button)
    {
        switch (PadBindings.Check(action, button, out var other))
        {
            case KeyBindings.Outcome.Taken:
                Told?.Invoke(KeyRebinding.Said.Taken, action, button, other);
                return;
            case KeyBindings.Outcome.Unchanged:
                Cancel();
                return;
        }
        GameSettings.Current.Change(s => PadBindings.Choose(s.PadButtons, action, button));
        Waiting = null;
        Told?.Invoke(KeyRebinding.Said.Bound, action, button, action);
    }
}
