/*
 * Compares the customer figures printed in the store with the rate the kitchen really uses, and
 * checks that a full set of facts fits its panel. Shown turns the printed percentage back into a
 * number, so the first test measures the text a player reads and not the table behind it. The
 * second test measures design rectangles from top to bottom on both sides of the comparison.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class StoreCustomerFactTests
{
    /// <summary>The customer figure the store shows for a station at a level, as a fraction; 0 when it shows none.</summary>
    static float Shown(Equipment_Name name, int level)
    {
        foreach (var fact in StoreUpgradeTexts.At(name, level))
        {
            if (fact.Label != StoreUpgradeTexts.Customers) continue;
            // The two languages may differ only in the space before the percent sign: "+15%"
            // against "+15 %".
            Assert.Equal(fact.Value.Zh.Replace("%", " %"), fact.Value.En);
            // "+15%" loses its sign and percent mark and becomes 0.15, the unit of the kitchen's
            // rate. The invariant culture keeps a decimal point readable on any machine.
            return float.Parse(fact.Value.Zh.TrimStart('+').TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture) / 100f;
        }
        return 0f;
    }

    [Theory]
    [InlineData(Equipment_Name.Orvel, 1)]
    [InlineData(Equipment_Name.Orvel, 2)]
    [InlineData(Equipment_Name.Orvel, 3)]
    [InlineData(Equipment_Name.豌豆槽, 1)]
    [InlineData(Equipment_Name.豌豆槽, 3)]
    [InlineData(Equipment_Name.卷心菜槽, 2)]
    [InlineData(Equipment_Name.玉米槽, 2)]
    [InlineData(Equipment_Name.玉米饼槽, 2)]
    [InlineData(Equipment_Name.圆饼, 1)]
    [InlineData(Equipment_Name.圆饼, 2)]
    [InlineData(Equipment_Name.菜板, 2)]
    [InlineData(Equipment_Name.菜板, 3)]
    [InlineData(Equipment_Name.饮料机, 2)]
    [InlineData(Equipment_Name.饮料机, 1)]
    public void The_stores_customer_figures_add_up_to_the_kitchens_spawn_rate(Equipment_Name station, int level)
    {
        using var game = GameHarness.Kitchen().Owning(station, level).Open();
        game.Step();

        // Every station the day set up, at its level, as the store would show it.
        float shown = 0f;
        // The sum takes in the stations the day sets up besides the one under test, since the
        // kitchen's rate includes them too.
        foreach (var record in game.Get<Equipment_Manager>().Test_list) shown += Shown(record.Name, record.Equit_Lv);
        Assert.Equal(game.Get<Zombie_Manager>().Up_Spawn_CD_Rate, shown, 4);
        Assert.Equal(StoreUpgradeTexts.CustomerRate(station, level), Shown(station, level), 4);
    }

    [Fact]
    public void Four_facts_stand_apart_between_the_drawings_and_the_description()
    {
        const Equipment_Name item = Equipment_Name.豌豆槽;
        using var game = new GameHarness("Store");
        game.SetCoins(100_000);
        game.SetRow(item, purchased: true, level: 0);
        // The row was changed after the scene had loaded, so the store is loaded again to start
        // from it.
        game.World.Scenes.LoadNow("Store");
        game.Step();
        game.PressUI("item_" + item);
        game.Step();

        Rect Box(string name) => GameHarness.DesignRect(game.Object(name).GetComponent<RectTransform>()!);
        var text = Box("text_Describe");
        foreach (var side in new[] { "now", "next" })
        {
            // The last fact slot must hold text, otherwise the boxes below would be measured with
            // the panel partly empty.
            Assert.NotEqual("", game.Object(side + "_fact_" + (StoreLook.MaxFacts - 1)).GetComponent<Text>()!.text);
            var above = Box(side + "_box");
            for (int i = 0; i < StoreLook.MaxFacts; i++)
            {
                foreach (var part in new[] { Box(side + "_fact_" + i), Box(side + "_fact_" + i + "Gloss") })
                {
                    // Each part must start below the one before it, fact then gloss, with y
                    // growing downwards; the first is held against the drawing's box.
                    Assert.True(part.y >= above.yMax - 0.01f, $"{side} fact {i} at {part} runs into what is above it, {above}");
                    Assert.True(part.yMax <= text.y + 0.01f, $"{side} fact {i} at {part} runs into the description at {text}");
                    above = part;
                }
            }
        }
    }

}
