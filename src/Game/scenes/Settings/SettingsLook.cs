namespace ZombieShawarma.Game;

/// <summary>Layout of the settings panel (menu and pause panel), in design pixels.</summary>
public static class SettingsLook
{
    public static readonly Rect Card = new(560, 20, 880, 860);
    public const float RowTop = 172f, RowStep = 84f, RowHeight = 76f;
    public const float CaptionX = 40f, CaptionWidth = 360f, ControlX = 420f, ControlWidth = 420f;
    public const float CaptionSize = 36f, ValueSize = 34f;
    public static readonly Rect KeysButton = new(610, 788, 380, 76);
    public static readonly Rect Close = new(1010, 788, 380, 76);
    public static readonly Color On = Color.Hex("#5DAA4E");
    public static readonly Color Off = Color.Hex("#A0704A");
    /// <summary>The language choices, each named in its own language.</summary>
    public static readonly (GameLanguage language, string label)[] Languages =
    {
        (GameLanguage.ChineseWithEnglish, "中文+EN"), (GameLanguage.ChineseOnly, "中文"), (GameLanguage.EnglishOnly, "English"),
    };
    public const float LanguageGap = 10f;
    /// <summary>How far the language choices and a row's value reach left of the controls (their captions are short).</summary>
    public const float LanguageReach = 90f, ValueReach = 20f;
}
