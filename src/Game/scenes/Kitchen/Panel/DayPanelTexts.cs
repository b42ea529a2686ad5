/*
 * Holds the wording for the pause, end and win panels and for the question asked before leaving a
 * day. Constants come in pairs, a Chinese line and its English gloss, which the builders pass on
 * together. DayPanelBuilder also forms object names from the Chinese row captions, so two rows on
 * one card need different captions.
 */
namespace ZombieShawarma.Game;

/// <summary>The day panels' words, each Chinese line with its English one.</summary>
public static class DayPanelTexts
{
    public const string Pause = "暂停", PauseGloss = "Pause";
    public const string Music = "音乐", MusicGloss = "Music";
    public const string Sound = "音效", SoundGloss = "Sound";
    public const string Settings = "设置", SettingsGloss = "Settings";
    public const string Guide = "新手引导", GuideGloss = "Guide";
    public const string Resume = "继续", ResumeGloss = "Resume";
    public const string Menu = "主菜单", MenuGloss = "Menu";
    public const string ClosingTime = "收工啦！", ClosingTimeGloss = "Closing time";
    public const string Balance = "金币余额", BalanceGloss = "Balance";
    public const string Served = "服务顾客", ServedGloss = "Customers served";
    public const string BossDefeated = "击败僵尸王！", BossDefeatedGloss = "Boss defeated";
    public const string DaysOpen = "营业天数", DaysOpenGloss = "Day";
    public const string NextDay = "下一天", NextDayGloss = "Next day";
    public const string Store = "商店", StoreGloss = "Store";
    public const string LeaveQuestion = "放弃今天回到主菜单？", LeaveQuestionGloss = "Leave the day for the menu?";
    public const string KeepGoing = "继续营业", KeepGoingGloss = "Keep going";

    /// <summary>The coins row of the end and win panels: what reached the till, what the balance gains.</summary>
    public const string Collected = "今日入账", CollectedGloss = "Collected today";

    /// <summary>
    /// LeaveDayPanel calls this each time the question opens, so the number is the current coin
    /// count. A count of 120 gives "The 120 coins collected today will not be kept."
    /// </summary>
    public static (string zh, string en) LeaveDetail(int collected) =>
        ($"今天收进的 {collected} 金币不会保存。", $"The {collected} coins collected today will not be kept.");
}
