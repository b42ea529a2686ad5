/*
 * Exercises the planting menu in a bare kitchen: where its cards sit, when they can be pressed,
 * how the panel toggles and what Orvel carries after a choice. Some tests call the menu's methods
 * or raise station events directly, while others press points on the screen, so both the menu's
 * own logic and the touch path to it are covered. Each test builds and disposes its own kitchen,
 * and stations must be activated before the menu is used. Results are read from active flags,
 * animator flags and the slot that gets planted.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class PlantMenuTests
{
    // Whichever side station is activated first takes the first extra place; the other goes one gap right.
    [Theory]
    [InlineData("garlic", 0f, null)]
    [InlineData("mushroom", null, 0f)]
    [InlineData("garlic,mushroom", 0f, 1f)]
    [InlineData("mushroom,garlic", 1f, 0f)]
    public void The_garlic_and_mushroom_cards_appear_in_the_order_their_stations_arrive(string order, float? garlicGaps, float? mushroomGaps)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        var menu = kitchen.Set.Menu;
        // No station is activated here: raising its event is enough to make the card appear, and
        // the order of the list is the order of the events.
        foreach (var station in order.Split(','))
            EventManager.instatnce.InvokEvent(station == "garlic" ? EventName.had_dashuan_equip : EventName.had_sumer_equip);

        Check(menu.card_dashuan!, garlicGaps, menu);
        Check(menu.card_sumer!, mushroomGaps, menu);
        Assert.Equal(garlicGaps is not null, menu.had_dasuang);
        Assert.Equal(mushroomGaps is not null, menu.had_sumer);

        // Null gaps mean the card must stay hidden, and its position is then not checked.
        // Otherwise the card sits that many gaps right of start_poimt: for "mushroom,garlic" the
        // garlic card has 1, so it is expected at start_poimt plus one gap on X.
        static void Check(GameObject card, float? gaps, Plan_Menu menu)
        {
            Assert.Equal(gaps is not null, card.activeSelf);
            if (gaps is float g) Assert.Equal(menu.start_poimt + new Vector3(g * menu.gap, 0, 0), card.transform.localPosition);
        }
    }

    [Theory]
    [InlineData("豌豆", true)]
    [InlineData("0", false)]          // a member's number is not its name
    [InlineData("Pea", false)]
    [InlineData(" 豌豆", false)]
    [InlineData("豌豆,玉米", false)]
    [InlineData("", false)]
    public void A_planting_card_takes_only_an_exact_filling_name(string plan, bool carried)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        // Both slots are active, so a refused name cannot be put down to a missing pea or corn
        // slot.
        kitchen.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.豌豆槽, 1), (Equipment_Name.玉米槽, 1));
        var orvel = kitchen.Set.Orvel;
        kitchen.Set.Menu.plan_Btn(plan);
        Assert.Equal(carried, orvel.wandou!.activeSelf);
        // Corn must stay hidden in every row, including the one that joins both names with a
        // comma.
        Assert.False(orvel.yumi!.activeSelf);
        Assert.Equal(carried, kitchen.Set.Menu.an!.IsTriggerSet("put"));
    }

    [Fact]
    public void The_panel_opens_and_closes_in_turn_and_Orvel_speaks_when_it_opens()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, 1));
        var menu = kitchen.Set.Menu;
        var voice = kitchen.Set.Orvel.audio_player!.audipsouce!;

        menu.show_panel();
        Assert.True(menu.is_show);
        Assert.True(menu.an!.GetBool("show"));
        Assert.False(menu.an.GetBool("hide"));
        Assert.True(voice.isPlaying);
        // The voice has to run out by itself first; only then does the silence checked after
        // closing show that closing starts no speech.
        Assert.True(kitchen.Game.StepUntil(() => !voice.isPlaying, 90 * 5));

        menu.show_panel();
        Assert.False(menu.is_show);
        Assert.False(menu.an.GetBool("show"));
        Assert.True(menu.an.GetBool("hide"));
        Assert.False(voice.isPlaying);
    }

    [Fact]
    public void Pressing_Orvel_opens_the_menu_and_its_cabbage_card_sends_him_to_plant()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.卷心菜槽, 1));
        var orvel = kitchen.Set.Orvel;

        kitchen.Game.Press(orvel.transform.position);
        Assert.True(kitchen.Set.Menu.is_show);
        // The panel needs its slide time before the card lies under the point pressed next.
        kitchen.Game.Run(PlantMenuLook.SlideTime + 0.1f);

        kitchen.Game.PressDesign(PlantMenuLook.Card(1).center);
        Assert.True(orvel.juanxcai!.activeSelf);
        kitchen.Game.Run(0.6f);
        Assert.True(kitchen.Set.CabbageSlot.plan_is_play());
    }

    [Fact]
    public void A_closed_menu_takes_no_card_presses()
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        kitchen.Activate((Equipment_Name.Orvel, 1), (Equipment_Name.卷心菜槽, 1));
        kitchen.Game.Run(0.5f);
        // The same point reaches the cabbage card when the menu is open, so here only the closed
        // panel keeps the press from working.
        kitchen.Game.PressDesign(PlantMenuLook.Card(1).center);
        Assert.False(kitchen.Set.Orvel.juanxcai!.activeSelf);
    }

    // The plant cards grey out once Orvel plants by himself; the corn card whenever no cutting board takes the corn.
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, true)]
    [InlineData(3, false, false)]
    public void Cards_grey_out_when_their_command_would_do_nothing(int level, bool board, bool cornPressable)
    {
        using var kitchen = GameHarness.Kitchen().Bare();
        if (board)
        {
            kitchen.AddStation<OrvelTests.Board>(Equipment_Name.菜板);
            kitchen.Activate((Equipment_Name.Orvel, level), (Equipment_Name.菜板, 1));
        }
        else kitchen.Activate((Equipment_Name.Orvel, level));
        kitchen.Game.Step();
        var look = kitchen.Game.Get<PlantMenuAutoLook>();
        Assert.Equal(3, look.PlantCards.Count);
        // Plant cards follow the level alone: pressable at 1 with or without a board, grey at 2
        // and 3.
        Assert.All(look.PlantCards, card => Assert.Equal(level == 1, card.interactable));
        // The corn card is found by name among the garlic card's siblings. It follows the board
        // alone, so at level 2 with a board it stays pressable while the plant cards are grey.
        Assert.Equal(cornPressable, kitchen.Set.Menu.card_dashuan!.transform.Parent!.Find("card_yumi")!.GetComponent<Button>()!.interactable);
    }
}
