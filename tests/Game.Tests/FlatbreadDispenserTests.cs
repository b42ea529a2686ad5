/*
 * Checks when the flatbread station lays a flatbread by itself, by running a kitchen in game time
 * at each tested level. At levels 1 and 3 the table stays empty until a press, while at level 2
 * one shawarma is kept on the table without any. The tests read the outcome from the table's
 * current shawarma and its counters.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class FlatbreadDispenserTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Other_than_at_level_two_a_flatbread_waits_for_a_press(int level)
    {
        using var k = new AssemblyKitchen(GameHarness.Kitchen().Owning(Equipment_Name.圆饼, level));
        k.Game.Run(0.5f);
        Assert.Equal(0, k.ShawarmasOut);
        Assert.False(k.Table.Auto_add_shawema);
        Assert.False(k.Dispenser.an!.gameObject.activeInHierarchy);

        // The tap takes the laid flatbread off the table, and the half second after it proves that
        // no replacement arrives.
        k.Tap(k.Lay());
        k.Game.Run(0.5f);
        Assert.Null(k.Table.On_Creat_Shawema);
    }

    [Fact]
    public void At_level_two_it_lays_at_the_start_after_each_roll_and_after_a_sweep_and_ignores_presses()
    {
        using var k = new AssemblyKitchen(GameHarness.Kitchen().Owning(Equipment_Name.圆饼, 2));
        Assert.True(k.Table.Auto_add_shawema);
        Assert.True(k.Dispenser.an!.gameObject.activeInHierarchy);
        k.Game.Run(0.35f);
        var first = k.Shawarma;
        Assert.True(first.IS_inite);

        // Pressed while a flatbread already lies there: the count of 1 and the same object show
        // that nothing was added or swapped.
        k.PressDispenser();
        k.Game.Run(0.35f);
        Assert.Equal(1, k.ShawarmasOut);
        Assert.Same(first, k.Table.On_Creat_Shawema);

        k.Tap(first);
        k.Game.Run(0.35f);
        var second = k.Shawarma;
        Assert.NotSame(first, second);
        Assert.True(second.IS_inite);

        k.Table.Clear_Table_shawema();
        k.Game.Run(0.35f);
        var third = k.Shawarma;
        Assert.NotSame(second, third);
        Assert.True(third.IS_inite);
        Assert.Equal(1, k.Table.Cur_Create_Shawema);
    }
}
