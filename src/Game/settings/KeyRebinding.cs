namespace ZombieShawarma.Game;

/// <summary>Choosing an action's key: after <see cref="Begin"/> the next key pressed becomes the action's
/// key, saved in settings.json at once; Esc cancels. A key another action has, or one the game keeps, is
/// refused and the choice stays open for another key. Every outcome is told to the panel, which words it.</summary>
public sealed class KeyRebinding : RebindingWait
{
    public enum Said { Waiting, Bound, Cancelled, Reserved, Taken, Reset }

    /// <summary>What happened, to which action, with which key, and the action that already has it.</summary>
    public Action<Said, KeyActionId, Key, KeyActionId>? Told;

    static readonly Key[] everyKey = Enum.GetValues<Key>();

    public KeyActionId? Waiting { get; private set; }

    public void Begin(KeyActionId id)
    {
        if (Waiting == id)
        {
            Cancel();
            return;
        }
        Waiting = id;
        Began();
        Told?.Invoke(Said.Waiting, id, KeyBindings.KeyFor(id), id);
    }

    public override void Cancel()
    {
        if (Waiting is not { } id) return;
        Waiting = null;
        Told?.Invoke(Said.Cancelled, id, KeyBindings.KeyFor(id), id);
    }

    /// <summary>Every action back on its default key and pad button.</summary>
    public void ResetAll()
    {
        Waiting = null;
        GameSettings.Current.Change(s =>
        {
            s.Keys.Clear();
            s.PadButtons.Clear();
        });
        Told?.Invoke(Said.Reset, default, Key.None, default);
    }

    protected override bool IsWaiting => Waiting is not null;
    protected override bool PadBackCancels => true;

    protected override void OnDisable() => Waiting = null;

    protected override void Update()
    {
        if (!Listening() || Waiting is not { } id) return;
        foreach (var key in everyKey)
        {
            if (key == Key.None || !Input.GetKeyDown(key)) continue;
            PanelKeys.UseKeys();
            Answer(id, key);
            return;
        }
    }

    void Answer(KeyActionId id, Key key)
    {
        switch (KeyBindings.Check(id, key, out var other))
        {
            case KeyBindings.Outcome.Reserved:
                Told?.Invoke(Said.Reserved, id, key, id);
                return;
            case KeyBindings.Outcome.Taken:
                Told?.Invoke(Said.Taken, id, key, other);
                return;
            case KeyBindings.Outcome.Bound:
                GameSettings.Current.Change(s => KeyBindings.Choose(s.Keys, id, key));
                break;
        }
        Waiting = null;
        Told?.Invoke(Said.Bound, id, key, id);
    }
}
