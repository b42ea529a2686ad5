namespace ZombieShawarma.Game;

/// <summary>The boss day's words on the HUD, each Chinese line with its English one.</summary>
public static class BossTexts
{
    public const string Stage = "阶段", StageGloss = "Stage";

    public static (string zh, string en) StageCleared(int stage, int stages) =>
        ($"第 {stage}/{stages} 阶段完成", $"Stage {stage} of {stages} cleared");
}
