/*
 * Holds the menu's wording as constants, in pairs where the `Gloss` name carries the English for
 * the Chinese beside it. `MenuScene` and `BonusPanelBuilder` pass each pair on together, so a
 * changed line needs its partner changed too. The paid line is split in two because the sum is put
 * between the halves and counts up.
 */
namespace ZombieShawarma.Game;

/// <summary>The menu's words and its bonus panel's, each Chinese line with its English one.</summary>
public static class MenuTexts
{
    public const string Title = "僵尸沙威玛", TitleGloss = "Zombie Shawarma";
    /// <summary>
    /// The captions of the progress and volume rows also become the names of their objects, so they
    /// should stay distinct from one another.
    /// </summary>
    public const string Day = "天数", DayGloss = "Day";
    public const string DayLength = "时长", DayLengthGloss = "Day length";
    public const string Coins = "金币", CoinsGloss = "Coins";
    public const string NewGame = "开始新游戏", NewGameGloss = "New game";
    public const string Continue = "继续游戏", ContinueGloss = "Continue";
    public const string BossMode = "僵王模式", BossModeGloss = "Boss mode";
    public const string Store = "商店", StoreGloss = "Store";
    public const string ClearSave = "清除存档", ClearSaveGloss = "Clear save";
    public const string Quit = "退出游戏", QuitGloss = "Quit";
    public const string Music = "音乐", MusicGloss = "Music";
    public const string Sound = "音效", SoundGloss = "Sound";
    public const string Bonus = "三连奖励", BonusGloss = "Bonus";
    public const string Settings = "设置", SettingsGloss = "Settings";
    public const string ClearQuestion = "清除存档？", ClearQuestionGloss = "Clear the save?";
    public const string ClearDetail = "天数、金币和所有设备都会重新开始。", ClearDetailGloss = "Day, coins and equipment start over.";
    public const string Clear = "清除", ClearGloss = "Clear";
    public const string Cancel = "取消", CancelGloss = "Cancel";
    public const string Tip = "小贴士：每天营业结束后去商店升级设备；拥有大蒜、Quillon烧烤架和Tessop饮料机后，僵王就要来了！", TipGloss = "Tip: shop for upgrades after each day. Own garlic, the Quillon grill and the Tessop drink machine and the boss comes!";
    /// <summary>
    /// The 300 is written into both sentences, while the paid line takes its sum from
    /// `sanlian_panel.Reward`; a new reward has to be entered in both places.
    /// </summary>
    public const string BonusThanks = "感谢支持！一次性领取 300 金币奖励。", BonusThanksGloss = "Thanks for playing: a one-time gift of 300 coins.";
    public const string AlreadyClaimed = "你已经领过这份奖励啦", AlreadyClaimedGloss = "Already claimed";
    public const string Claim = "领取", ClaimGloss = "Claim";
    /// <summary>The paid line around its counting sum.</summary>
    public const string PaidBefore = "奖励已到账！+$", PaidAfter = "", PaidGlossBefore = "Paid: +", PaidGlossAfter = " coins";
}
