namespace ZombieShawarma.Game;

/// <summary>Layout of the settings panel (menu and pause panel), in design pixels.</summary>
public static class SettingsLook
{
    public static readonly Rect Card = new(560, 70, 880, 760);
    public const float RowTop = 190f, RowStep = 104f, RowHeight = 88f;
    public const float CaptionX = 40f, CaptionWidth = 360f, ControlX = 420f, ControlWidth = 420f;
    public const float CaptionSize = 36f, ValueSize = 34f;
    public static readonly Rect Close = new(800, 742, 400, 76);
    public static readonly Color On = Color.Hex("#5DAA4E");
    public static readonly Color Off = Color.Hex("#A0704A");
}
