namespace ZombieShawarma.Game;

using T = SettingsTuning;

/// <summary>Every key of settings.json, declared once: name, kind, default, range, doc. Loading, saving, the
/// list of known keys and the clamping of a change all read this table, in this order (the file's order).
/// A new setting is a field on <see cref="GameSettings"/> and one line here.</summary>
public static class SettingsTable
{
    // Before the table: static fields are set in the order they are written.
    static readonly Dictionary<string, string> noKeys = new();

    public static readonly SettingKey[] Keys =
    {
        // width, height and fullscreen are the names the window has always written.
        new IntSetting("width", "window width in pixels", T.DefaultWidth, T.MinWindowSide, T.MaxWindowSide, s => s.Width, (s, v) => s.Width = v),
        new IntSetting("height", "window height in pixels", T.DefaultHeight, T.MinWindowSide, T.MaxWindowSide, s => s.Height, (s, v) => s.Height = v),
        new BoolSetting("fullscreen", "start in full screen", false, s => s.Fullscreen, (s, v) => s.Fullscreen = v),
        new IntSetting("patience", "customers' patience in percent (relaxed play above 100)", T.DefaultPatiencePercent, T.MinPatiencePercent, T.MaxPatiencePercent, s => s.PatiencePercent, (s, v) => s.PatiencePercent = v),
        new BoolSetting("reducedMotion", "calmer shakes, punches and flashes", T.DefaultReducedMotion, s => s.ReducedMotion, (s, v) => s.ReducedMotion = v),
        new BoolSetting("pauseOnFocusLoss", "pause the kitchen when the window loses focus", T.DefaultPauseOnFocusLoss, s => s.PauseOnFocusLoss, (s, v) => s.PauseOnFocusLoss = v),
        new EnumSetting<GameLanguage>("language", "how the interface speaks", T.DefaultLanguage, s => s.Language, (s, v) => s.Language = v),
        new BoolSetting("guideDone", "the first-day guide was finished or skipped", false, s => s.GuideDone, (s, v) => s.GuideDone = v),
        new BoolSetting("loopMenuMusic", "the menu and store pieces loop instead of playing once", T.DefaultLoopMenuMusic, s => s.LoopMenuMusic, (s, v) => s.LoopMenuMusic = v),
        new NamesSetting("hintsShown", "the one-time hints already shown, by name", s => s.HintsShown),
        new KindFlagsSetting<RecipeCardKind>("recipeCardsSeen", "the dish kinds whose recipe card was shown", s => s.RecipeCardsSeen),
        new IntSetting("bestDayCoins", "coins of the best day ever (kept when the save is cleared)", 0, 0, int.MaxValue, s => s.BestDayCoins, (s, v) => s.BestDayCoins = v),
        new IntSetting("bestDay", "the day number of the best day ever", 0, 0, int.MaxValue, s => s.BestDay, (s, v) => s.BestDay = v),
        new BoolSetting("pressDrag", "press to pick up, move, press to drop, instead of holding the button", false, s => s.PressDrag, (s, v) => s.PressDrag = v),
        new MapSetting("keys", "the player's own keyboard keys, action name to key name; an action not listed keeps its default", noKeys, s => s.Keys, KeyBindings.Accepts),
        new MapSetting("padButtons", "the player's own gamepad buttons, action name to button name; an action not listed keeps its default", noKeys, s => s.PadButtons, PadBindings.Accepts),
    };

    public static bool IsKnown(string key)
    {
        foreach (var k in Keys) if (k.Name == key) return true;
        return false;
    }
}
