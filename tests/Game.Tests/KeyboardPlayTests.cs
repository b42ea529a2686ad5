/*
 * Plays the kitchen and the planting menu through the simulated input, then reads station state to
 * see that a key had the effect of the matching pointer move. The main theory draws on Situations:
 * each entry prepares the scene and hands back a predicate, which must stay false after the key is
 * used in a pause and turn true once it is held in play. Station, Lay and OnGrill build those
 * scenes and assert their own progress, so a broken set-up fails there and not as a dead key.
 * Actions are looked up through the bindings rather than by literal key.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>Each key acts through the same press, drag or hold as a finger on what it names, and not while
/// the day is paused.</summary>
public class KeyboardPlayTests
{
    static Key K(KeyActionId id) => KeyBindings.KeyFor(id);

    /// <summary>The table after laying a flatbread and rolling it, by fingers or by keys.</summary>
    static (bool laid, int rolls) LayAndRoll(bool byKeys)
    {
        using var k = new AssemblyKitchen();
        if (byKeys) k.Game.Key(K(KeyActionId.Flatbread));
        else k.PressDispenser();
        k.Game.Run(0.5f);
        // Read before the roll, so this half of the result speaks of the laying alone.
        bool laid = k.Table.On_Creat_Shawema is not null;
        if (byKeys) k.Game.Key(K(KeyActionId.Roll));
        else k.Tap(k.Shawarma);
        k.Game.Run(1f);
        return (laid, k.Table.Cur_Complite_Shawema);
    }

    [Fact]
    public void Space_and_R_lay_and_roll_a_flatbread_exactly_as_the_presses_do()
    {
        var byKeys = LayAndRoll(byKeys: true);
        Assert.Equal(LayAndRoll(byKeys: false), byKeys);
        // Pins the outcome itself: without it, two runs that both did nothing would compare equal
        // and pass.
        Assert.Equal((true, 1), byKeys);
    }

    [Fact]
    public void R_typed_while_the_fillings_fly_rolls_once_they_land_where_a_tap_then_is_refused()
    {
        using var k = new AssemblyKitchen();
        k.Lay();
        var slot = (Equipt_Item_Slot)k.Game.Get<Equipment_Manager>().Has_equipment.First(s => s is Equipt_Item_Slot { isActive: true });
        StationFixture.Stock(slot, 3);
        k.Game.Press(slot.transform.position);
        // A positive wait_fill_time shows the filling is still on its way. The tap and the key
        // below must both come inside this window, or the test would only be watching an ordinary
        // roll.
        Assert.True(k.Shawarma.wait_fill_time > 0f);
        k.Tap(k.Shawarma);
        Assert.Equal(0, k.Table.Cur_Complite_Shawema);

        k.Game.Key(K(KeyActionId.Roll));
        var play = k.Game.Get<KeyboardPlay>();
        // The key's roll is remembered, not carried out: the count is still 0 here, reaches 1 by
        // itself within 270 steps, and the waiting flag then clears.
        Assert.True(play.RollWaiting);
        Assert.Equal(0, k.Table.Cur_Complite_Shawema);
        Assert.True(k.Game.StepUntil(() => k.Table.Cur_Complite_Shawema == 1, 90 * 3));
        Assert.False(play.RollWaiting);
    }

    [Fact]
    public void Tab_cycles_the_planting_menu_and_Enter_plants_the_chosen_card()
    {
        using var game = new GameHarness();
        game.Step();
        var menu = game.Get<Plan_Menu>();
        var keys = game.Get<PlantMenuKeys>();
        int shown = keys.cards.Count(c => c.gameObject.activeSelf);
        // The steps below move on to the second card, so fewer than two visible ones would make
        // them meaningless.
        Assert.True(shown >= 2);

        game.Key(K(KeyActionId.PlantCycle));
        Assert.True(menu.is_show);
        Assert.Same(keys.cards[0], keys.Chosen);
        game.Key(K(KeyActionId.PlantCycle));
        var chosen = keys.Chosen!;
        Assert.Same(keys.cards[1], chosen);
        // The listener is added after the card is chosen and counts only Enter's click; exactly 1
        // rules out a key that clicks twice, on going down and on coming up.
        int clicks = 0;
        chosen.onClick.AddListener(() => clicks++);
        game.Key(K(KeyActionId.Plant));
        Assert.Equal(1, clicks);

        // A pause hides the card's ring behind its panel (the panel has its own) and gives it back after.
        var ring = game.Object("PlantFocus");
        var day = game.Get<Game_Manager>();
        day.pause_game();
        game.Step();
        Assert.False(ring.activeSelf);
        day.recover_game();
        game.Step();
        Assert.True(ring.activeSelf);
        Assert.Same(chosen, keys.Chosen);

        // Starts at 2 because two presses are already spent. With 4 cards shown the choice stands
        // on the second, so three more presses go to the third, the fourth and then past the end,
        // which closes the menu and clears the choice.
        for (int i = 2; i <= shown; i++) game.Key(K(KeyActionId.PlantCycle));
        Assert.False(menu.is_show);
        Assert.Null(keys.Chosen);
    }

    // ---- every action on a kitchen owning every station ----

    static KitchenSetup Everything()
    {
        var setup = GameHarness.Kitchen();
        // Each name except zombie is owned at level 1, so whichever station a situation asks for
        // can be found by Station.
        foreach (var name in Enum.GetValues<Equipment_Name>())
            if (name != Equipment_Name.zombie) setup.Owning(name, 1);
        return setup;
    }

    /// <summary>
    /// Fails the test when the station is missing or is not a T, so callers can use the result
    /// without checking it.
    /// </summary>
    static T Station<T>(CustomerScene s, Equipment_Name name) where T : Equipment_Base
    {
        Assert.True(s.Game.Get<Equipment_Manager>().Get_Equipment(name, out var station));
        return Assert.IsAssignableFrom<T>(station);
    }

    /// <summary>
    /// Returns only once the bread reports IS_inite, within 180 steps; until then callers would be
    /// pressing or filling a bread that is not ready.
    /// </summary>
    static shawema Lay(CustomerScene s)
    {
        s.Game.Press(Station<Equipment_Base>(s, Equipment_Name.圆饼).transform.position);
        Assert.True(s.Game.StepUntil(() => s.Table.On_Creat_Shawema is { IS_inite: true }, 90 * 2));
        return s.Table.On_Creat_Shawema!;
    }

    /// <summary>A rolled shawarma toasting on the grill, lying still.</summary>
    static com_shawema OnGrill(CustomerScene s)
    {
        var bread = Lay(s);
        s.Game.Press(bread.transform.position);
        var grill = Station<Equipment_cook_slot>(s, Equipment_Name.烤盘);
        com_shawema? roll = null;
        // The predicate also stores what it finds: when StepUntil returns true, roll holds the
        // piece that met the test, which is why it cannot be null below. Waiting for the tween to
        // end matters because callers aim at the roll's position, and a moving one could be
        // missed.
        Assert.True(s.Game.StepUntil(() =>
            (roll = grill.cook_shawemas.FirstOrDefault(r => r is { is_hit: true })) is not null && !Tweens.IsTweening(roll.transform), 90 * 3));
        return roll!;
    }

    /// <summary>
    /// Paying counts as well as finished lines, so the check holds whichever shows first. An empty
    /// order_menu would also pass, since All is true of no lines; callers give the customer a line
    /// first.
    /// </summary>
    static bool Served(Zombie_Base z) => z.IsPaying || z.order_menu.All(l => l.IsDone);

    /// <summary>Each action's situation; what it returns tells when the key has done its work.</summary>
    static readonly Dictionary<KeyActionId, Func<CustomerScene, Func<bool>>> Situations = new()
    {
        [KeyActionId.Bin2] = s =>
        {
            var slot = Station<Equipt_Item_Slot>(s, Equipment_Name.豌豆槽);
            StationFixture.Stock(slot, 3);
            var bread = Lay(s);
            return () => bread.wait_fill_time > 0f;
        },
        [KeyActionId.Seat1] = s =>
        {
            var z = s.Ordering(CustomerScene.Line(food_type.沙威玛));
            OnGrill(s);
            return () => Served(z);
        },
        [KeyActionId.Coins] = s =>
        {
            var coin = s.Spawner.Spawn_Coin(new Vector3(0f, 1.65f, 0f), false, false)!;
            // The coin must be collectable before the key is tried; otherwise a failure could come
            // from the coin and not from the key.
            Assert.True(s.Game.StepUntil(() => coin.can_Get, 300));
            return () => coin.IsCollected;
        },
        [KeyActionId.Cut] = s =>
        {
            var board = Station<Equip_Cuttable>(s, Equipment_Name.菜板);
            Assert.True(s.Game.StepUntil(() => board.had_Yumi && board.yumi_image is { activeSelf: true }, 90 * 5));
            // Asks for progress that takes holding: with a Cut_time of 10, cut_Value has to pass
            // 3.
            return () => board.cut_Value > 0.3f * board.Cut_time;
        },
        [KeyActionId.Sauce] = s =>
        {
            var bread = Lay(s);
            return () => bread.Complite_Items!.ContainsKey(creat_Item.番茄酱);
        },
        [KeyActionId.Drink] = s =>
        {
            var machine = Station<Equip_Water_match>(s, Equipment_Name.饮料机);
            return () => machine.coca_Cup is not null;
        },
        [KeyActionId.Grill] = s =>
        {
            var roll = OnGrill(s);
            return () => s.Table.complite_list.Contains(roll);
        },
        [KeyActionId.Mend] = s =>
        {
            var station = s.Game.Get<Equipment_Manager>().Has_equipment.First(e => e.isActive && e.Can_fire);
            station.Fire_Item();
            // Confirms the fire took hold, since a station that never burned would satisfy the
            // predicate from the start.
            Assert.True(station.is_fire);
            return () => !station.is_fire;
        },
        [KeyActionId.Raider] = s =>
        {
            s.Manager.spawn_Thief_Zombie();
            // Single also asserts that exactly one thief is active, so the health read later
            // belongs to the one just spawned.
            var thief = s.Game.All<Zombie_Thief>().Single(t => t.gameObject.activeInHierarchy);
            s.Game.Run(1f);
            return () => thief.Cur_health < RaiderTuning.ThiefHealth;
        },
    };

    /// <summary>
    /// Built from the dictionary's keys, so a new situation becomes a test case by itself, while an
    /// action without one is not run by this theory.
    /// </summary>
    public static TheoryData<KeyActionId> Actions() => new(Situations.Keys);

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_key_does_what_a_finger_does_there_and_nothing_while_the_day_is_paused(KeyActionId action)
    {
        using var s = new CustomerScene(Everything());
        s.Game.Run(0.5f);
        // Runs before the pause because the set-up steps the game and waits for things to move.
        var done = Situations[action](s);
        var input = s.Game.World.Input;
        var key = K(action);

        // The key goes down and up wholly inside the pause. The 20 steps after resuming give an
        // action that was merely postponed time to show, so the check catches that as well as one
        // done during the pause.
        s.Day.pause_game();
        input.KeyDown(key);
        s.Game.Steps(60);
        input.KeyUp(key);
        s.Game.Steps(20);
        s.Day.recover_game();
        s.Game.Steps(20);
        Assert.False(done(), "acted while paused");

        // Held until done, as a hold needs; a press would be let go at once and still act.
        input.KeyDown(key);
        Assert.True(s.Game.StepUntil(done, 90 * 4), "the key did nothing");
        input.KeyUp(key);
        s.Game.Step();
    }

    [Fact]
    public void A_seat_key_hands_over_what_a_finger_is_dragging_and_else_a_full_cup_its_bubble_asks_for()
    {
        using var s = new CustomerScene(Everything());
        s.Game.Run(0.5f);
        var z = s.Ordering(CustomerScene.Line(food_type.沙威玛));
        var roll = OnGrill(s);
        s.Game.Down(0, roll.transform.position);
        s.Game.Step();
        s.Game.Move(0, roll.transform.position + new Vector3(-1f, -1f, 0));
        s.Game.Steps(3);
        // Proves the finger really holds the roll, so the seat key below is tested on a drag and
        // not on a roll lying on the grill.
        Assert.True(roll.inpute!.on_Drag);
        s.Game.Key(K(KeyActionId.Seat1));
        Assert.True(Served(z));
        // The finger is still down although its roll has been handed over; lifting it ends the
        // drag before the drink half begins.
        s.Game.Up(0, Vector3.Zero);
        s.Game.Steps(2);

        var machine = Station<Equip_Water_match>(s, Equipment_Name.饮料机);
        var input = s.Game.World.Input;
        s.Game.Key(K(KeyActionId.Drink));
        Assert.True(s.Game.StepUntil(() => machine.had_caco_Cup, 90 * 2));
        input.KeyDown(K(KeyActionId.Drink));
        // The first press only brought a cup; filling takes a hold, so the key stays down until
        // fill_Caco_Value reaches fill_time.
        Assert.True(s.Game.StepUntil(() => machine.fill_Caco_Value >= machine.fill_time, 90 * 10));
        input.KeyUp(K(KeyActionId.Drink));
        s.Game.Steps(5);
        s.Game.Run(3f);
        var thirsty = s.Ordering(CustomerScene.Line(food_type.饮料, water: water_type.caco));
        // Nothing is being dragged now, so the same seat key has to fall back on the full cup.
        s.Game.Key(K(KeyActionId.Seat1));
        Assert.True(s.Game.StepUntil(() => Served(thirsty), 90));
    }

    [Fact]
    public void A_recording_hears_the_keys_and_not_the_moves_they_make_while_the_autoplay_player_is_heard_as_before()
    {
        using var s = new CustomerScene(Everything());
        s.Game.Run(0.5f);
        var heard = new List<InputEvent>();
        s.Game.World.Input.Listener = heard.Add;
        // This situation spawns its coin directly and sends no input, so whatever is heard comes
        // from the key below.
        var swept = Situations[KeyActionId.Coins](s);
        s.Game.World.Input.KeyDown(K(KeyActionId.Coins));
        Assert.True(s.Game.StepUntil(swept, 90 * 2));
        s.Game.World.Input.KeyUp(K(KeyActionId.Coins));
        s.Game.Step();
        // Exactly two events: the pointer moves that sweep up the coin must not reach the
        // listener.
        Assert.Equal(new[] { InputEventKind.KeyDown, InputEventKind.KeyUp }, heard.Select(e => e.Kind));

        heard.Clear();
        AutoPlayer.Install(showHint: false);
        Assert.True(s.Game.StepUntil(() => heard.Count > 0, 90 * 5));
        Assert.All(heard, e => Assert.Equal(AutoTuning.Finger, e.Code));
        // Still 1, from the coin sweep: the autoplay player's moves do not pass through the
        // keyboard's hand.
        Assert.Equal(1, s.Game.Get<KeyboardPlay>().Hand.Gestures);
    }

    [Fact]
    public void Every_action_has_a_row_in_its_place_and_a_key_of_its_own_that_the_game_does_not_keep()
    {
        // Order counts as well as presence, because rows and caps are indexed by the action's
        // number, as the caps test does with (int)KeyActionId.
        Assert.Equal(Enum.GetValues<KeyActionId>(), KeyActions.All.Select(a => a.Id));
        var keys = KeyActions.All.Select(a => KeyBindings.KeyFor(a.Id)).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Empty(keys.Intersect(KeyBindings.Reserved));
    }

    [Fact]
    public void Holding_shift_shows_a_cap_over_each_thing_a_key_acts_on_now_with_its_key()
    {
        using var game = new GameHarness();
        game.Step();
        var caps = game.Get<KeyCaps>();
        Assert.DoesNotContain(caps.caps, c => c.activeSelf);
        game.World.Input.KeyDown(Key.LeftShift);
        game.Step();
        var all = KeyActions.All;
        // Cap i belongs to action i, and a null CapAt means there is nothing to act on now, so
        // that cap must stay hidden.
        for (int i = 0; i < all.Length; i++)
            Assert.Equal(all[i].CapAt() is not null, caps.caps[i].activeSelf);
        // Fixed cases beside the loop, which only compares two answers of the game: a fresh
        // kitchen can lay a flatbread but has none to roll.
        Assert.True(caps.caps[(int)KeyActionId.Flatbread].activeSelf);
        Assert.False(caps.caps[(int)KeyActionId.Roll].activeSelf);
        Assert.Equal("Space", caps.labels[(int)KeyActionId.Flatbread]!.text);
        game.World.Input.KeyUp(Key.LeftShift);
        game.Step();
        Assert.DoesNotContain(caps.caps, c => c.activeSelf);
    }
}
