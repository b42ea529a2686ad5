namespace ZombieShawarma.Game;

/// <summary>The kitchen HUD's words, each Chinese line with its English one.</summary>
public static class HudTexts
{
    /// <summary>Around the day's number: "第 4 天" in Chinese, "Day 4" in English.</summary>
    public const string DayBefore = "第", DayBeforeGloss = "Day", DayAfter = "天", DayAfterGloss = "";
    public const string Open = "开门营业！", OpenGloss = "Open for business";
}
