namespace ZombieShawarma.Game;

/// <summary>The day panels' words, each Chinese line with its English one.</summary>
public static class DayPanelTexts
{
    /// <summary>The coins row of the end and win panels: what reached the till, what the balance gains.</summary>
    public const string Collected = "今日入账", CollectedGloss = "Collected today";

    public static (string zh, string en) LeaveDetail(int collected) =>
        ($"今天收进的 {collected} 金币不会保存。", $"The {collected} coins collected today will not be kept.");
}
