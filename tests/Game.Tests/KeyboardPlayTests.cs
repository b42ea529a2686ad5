/*
 * Tests that keys do what fingers do in the kitchen: lay and roll a flatbread, press a bin, choose
 * and plant a card, and show key caps while shift is held. The first test runs the same actions in
 * two separate kitchens, once by keys and once by presses, and compares the outcomes. The others
 * open the game, step once, then send keys and look at the station, menu or caps.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>Each key acts through the same press as a finger on its station, and not while the day is paused.</summary>
public class KeyboardPlayTests
{
    /// <summary>The table after laying a flatbread and rolling it, by fingers or by keys.</summary>
    static (bool laid, int rolls) LayAndRoll(bool byKeys)
    {
        using var k = new AssemblyKitchen();
        if (byKeys) k.Game.Key(KeyboardLook.Flatbread);
        else k.PressDispenser();
        k.Game.Run(0.5f);
        // Read before the roll, so the pair tells a failed laying from a failed roll.
        bool laid = k.Table.On_Creat_Shawema is not null;
        if (byKeys) k.Game.Key(KeyboardLook.Roll);
        else k.Tap(k.Shawarma);
        k.Game.Run(1f);
        return (laid, k.Table.Cur_Complite_Shawema);
    }

    [Fact]
    public void Space_and_R_lay_and_roll_a_flatbread_exactly_as_the_presses_do()
    {
        var byKeys = LayAndRoll(byKeys: true);
        Assert.Equal(LayAndRoll(byKeys: false), byKeys);
        // Equality alone would also pass if both ways did nothing, as (false, 0) on both sides.
        Assert.Equal((true, 1), byKeys);
    }

    [Fact]
    public void A_number_key_presses_its_bin_once_and_nothing_while_paused()
    {
        using var game = new GameHarness();
        game.Step();
        var (key, _, bin) = KeyboardLook.Bins[1];
        Assert.True(game.Get<Equipment_Manager>().Get_Equipment(bin, out var station));
        int presses = 0;
        // The listener hangs on the same control_Down that a finger press fires, so it counts real
        // presses of the station.
        station!.GetComponent<input_contol>()!.control_Down.Add(() => presses++);

        game.Key(key);
        Assert.Equal(1, presses);
        game.Get<Game_Manager>().pause_game();
        game.Key(key);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void Tab_cycles_the_planting_menu_and_Enter_plants_the_chosen_card()
    {
        using var game = new GameHarness();
        game.Step();
        var menu = game.Get<Plan_Menu>();
        var keys = game.Get<PlantMenuKeys>();
        int shown = keys.cards.Count(c => c.gameObject.activeSelf);
        Assert.True(shown >= 2);

        game.Key(KeyboardLook.PlantCycle);
        Assert.True(menu.is_show);
        Assert.Same(keys.cards[0], keys.Chosen);
        game.Key(KeyboardLook.PlantCycle);
        var chosen = keys.Chosen!;
        Assert.Same(keys.cards[1], chosen);
        int clicks = 0;
        chosen.onClick.AddListener(() => clicks++);
        game.Key(KeyboardLook.Plant);
        Assert.Equal(1, clicks);

        // From card 1, shown - 1 more presses run past the last card and close the menu: with
        // three cards, one press reaches card 2 and the next closes.
        for (int i = 2; i <= shown; i++) game.Key(KeyboardLook.PlantCycle);
        Assert.False(menu.is_show);
        Assert.Null(keys.Chosen);
    }

    [Fact]
    public void Holding_shift_shows_a_cap_over_each_station_a_key_presses()
    {
        using var game = new GameHarness();
        game.Step();
        var caps = game.Get<KeyCaps>();
        Assert.DoesNotContain(caps.caps, c => c.activeSelf);
        game.World.Input.KeyDown(Key.LeftShift);
        game.Step();
        // The owned bins and the dispenser have caps; the roll key has nothing to press yet.
        var play = game.Get<KeyboardPlay>();
        // caps[i] belongs to keys[i]. A key with no target, or with one that cannot be pressed,
        // must show no cap.
        for (int i = 0; i < play.keys.Count; i++)
            Assert.Equal(play.keys[i].Target() is { } t && KeyboardPlay.Pressable(t), caps.caps[i].activeSelf);
        // Keeps the loop above from passing with all caps hidden.
        Assert.Contains(caps.caps, c => c.activeSelf);
        game.World.Input.KeyUp(Key.LeftShift);
        game.Step();
        Assert.DoesNotContain(caps.caps, c => c.activeSelf);
    }
}
