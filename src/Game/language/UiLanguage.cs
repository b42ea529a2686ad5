namespace ZombieShawarma.Game;

/// <summary>The language the interface is shown in now (set from the settings when they apply).</summary>
public static class UiLanguage
{
    public static GameLanguage Current { get; set; } = SettingsTuning.DefaultLanguage;
}
