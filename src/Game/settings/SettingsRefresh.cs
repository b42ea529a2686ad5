namespace ZombieShawarma.Game;

/// <summary>Redraws a settings view whenever <see cref="GameSettings.Change"/> announces a change, whoever
/// made it: this panel, F11 or the window's size, or the rules (best day, hints, guide).</summary>
public sealed class SettingsRefresh : Component
{
    public Action? Refresh;

    protected override void Awake() => GameSettings.Changed += OnChanged;
    protected override void OnDestroy() => GameSettings.Changed -= OnChanged;
    void OnChanged() => Refresh?.Invoke();
}
