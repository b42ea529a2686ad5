using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>The HUD chips keep the texts of their goal's figures; what they show must be what the goal's words say, in
/// both languages, inside the kept figures, past them, and when the target moves in play.</summary>
public class GoalChipTextTests
{
    [Theory]
    [InlineData(GoalKind.Serve, 3, 12, "服务 3/12", "Served 3/12", "3/12")]
    [InlineData(GoalKind.Collect, 250, 200, "金币 250/200", "Coins 250/200", "250/200")]
    [InlineData(GoalKind.NoAngry, 1, 0, "生气离开 1", "Left angry 1", "1")]
    [InlineData(GoalKind.Streak, 9, 6, "连续 6/6", "In a row 6/6", "9/6")]
    [InlineData(GoalKind.BossSeated, 4, 7, "服务 4/7", "Served 4/7", "4/7")]
    [InlineData(GoalKind.BossNoFire, 0, 0, "着火 0", "Burning 0", "0")]
    public void The_words_of_a_goal_read_its_figure_and_target(GoalKind kind, int value, int target, string zh, string en, string compact)
    {
        var g = new DayGoal(kind, target) { Value = value };
        Assert.Equal((zh, en), GoalTexts.Progress(g));
        Assert.Equal((compact, ""), GoalTexts.Compact(g));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chip_shows_what_the_words_say_for_every_figure_and_kind_and_after_its_target_moves(bool narrow)
    {
        _ = new World(1);
        var root = new GameObject("chip");
        var chip = new GoalChip
        {
            Backing = root.AddComponent<Image>(),
            Icon = new GameObject("icon", root.transform).AddComponent<Image>(),
            Star = new GameObject("star", root.transform).AddComponent<Image>(),
            Words = new ReportLabel(new GameObject("zh", root.transform).AddComponent<Text>(), new GameObject("en", root.transform).AddComponent<Text>()),
            Narrow = narrow,
        };
        foreach (var kind in Enum.GetValues<GoalKind>())
        {
            var g = new DayGoal(kind, 5);
            // Past twice the target and the kept figures beyond it, then the target moving as the king seats customers.
            for (int v = 0; v < 40; v++) Check(chip, g, v);
            for (int t = 6; t < 9; t++)
            {
                g.Target = t;
                Check(chip, g, t - 1);
            }
        }
    }

    static void Check(GoalChip chip, DayGoal g, int value)
    {
        g.Value = value;
        chip.Show(g, Color.white, Color.white, Color.white);
        var expected = chip.Narrow ? GoalTexts.Compact(g) : GoalTexts.Progress(g);
        Assert.Equal(expected, (chip.Words.Chinese.text, chip.Words.English.text));
    }
}
