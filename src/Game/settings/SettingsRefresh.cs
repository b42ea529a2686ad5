namespace ZombieShawarma.Game;

/// <summary>Redraws a settings view whenever the settings change (from this panel, a key or the window).</summary>
public sealed class SettingsRefresh : Component
{
    public Action? refresh;

    protected override void Awake() => GameSettings.Changed += OnChanged;
    protected override void OnDestroy() => GameSettings.Changed -= OnChanged;
    void OnChanged() => refresh?.Invoke();
}
