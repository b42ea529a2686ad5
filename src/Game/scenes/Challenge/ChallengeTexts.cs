namespace ZombieShawarma.Game;

/// <summary>The difficulty choice and the rising challenge's words, each Chinese line with its English one.</summary>
public static class ChallengeTexts
{
    public const string Choose = "选择难度", ChooseGloss = "Choose the difficulty";
    public const string Later = "以后可在设置中更改。", LaterGloss = "You can change it later in the settings.";

    /// <summary>Each difficulty's name and one line on what it does, in the order of <see cref="Difficulty"/>.</summary>
    public static readonly (string Name, string NameGloss, string Line, string LineGloss)[] Difficulties =
    {
        ("轻松", "Relaxed", "顾客更有耐心（150%）", "Customers wait longer (150 %)"),
        ("普通", "Normal", "按设计的游戏", "The game as designed"),
        ("专家", "Expert", "第 20 天后挑战逐日升高", "From day 21 the challenge rises"),
    };

    public const string SettingsButton = "难度", SettingsButtonGloss = "Difficulty";

    public const string Offer = "开启挑战", OfferGloss = "Turn on the challenge";

    /// <summary>The HUD's level, "挑战 3" / "Challenge 3".</summary>
    public static (string zh, string en) Level(int level) => ($"挑战 {level}", $"Challenge {level}");
}
