/*
 * Checks the PressDrag setting, under which a press and lift picks up a cup, the pointer carries
 * it with the button up, and a second press drops it. The tests share one scene, a customer who
 * wants cola and a machine holding a cup, and send it mouse, key or pad input step by step.
 * Success shows as 4 paid and the cup gone from the machine; a put-back shows as nothing paid and
 * the cup at its starting point. The tests also check that ordinary held drags and single taps
 * keep working with the setting on.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>Press to pick up, move with the button up, press to drop.</summary>
public class PressDragTests
{
    /// <summary>
    /// Down, Move, Up and Cancel must all use this one pointer id, and IsFingerDown is asked about
    /// the same id to prove that no press is left hanging.
    /// </summary>
    const int Mouse = 0;

    /// <summary>
    /// Builds the cola scene and then sets the option, before any input is sent. The caller owns
    /// the returned scene and must dispose it.
    /// </summary>
    static (CustomerScene s, Equip_Water_match machine, Zombie_Base zombie, Food_Info cola) Counter(bool pressDrag)
    {
        var (s, machine, zombie) = PadCursorTests.ColaWanted();
        GameSettings.Current.Change(x => x.PressDrag = pressDrag);
        return (s, machine, zombie, machine.coca_Cup!);
    }

    /// <summary>A press and lift on the point, then the pointer glides to another with the button up.</summary>
    static void PressThenGlide(GameHarness game, Vector3 from, Vector3 to)
    {
        // Press and lift each get a step of their own, so the game sees them as separate events.
        game.Down(Mouse, from);
        game.Step();
        game.Up(Mouse, from);
        game.Step();
        // Starting at 1 gives moves at 1/6, 2/6 and so on up to 6/6, so the last one lands exactly
        // on the target.
        for (int i = 1; i <= 6; i++)
        {
            game.Move(Mouse, Vector3.Lerp(from, to, i / 6f));
            game.Step();
        }
    }

    [Theory]
    [InlineData(true, 4)]
    // Off, the lift is an ordinary drop where it was picked up, and the later press serves nobody.
    [InlineData(false, 0)]
    public void A_press_picks_the_cup_up_it_follows_the_pointer_and_the_next_press_serves_it(bool pressDrag, int paid)
    {
        var (s, machine, zombie, cola) = Counter(pressDrag);
        // A deconstructed tuple cannot be declared with using, so this second variable is what
        // disposes the scene.
        using var _ = s;
        var target = zombie.transform.position;
        PressThenGlide(s.Game, cola.transform.position, target);
        var mark = s.Game.Get<Input_Manager>().GetComponent<HoldMark>()!;
        Assert.Equal(pressDrag, mark.Showing);
        if (pressDrag) Assert.True(Vector3.Distance(cola.transform.position, target) < 1.5f, $"{cola.transform.position} against {target}");

        s.Game.Press(target);
        s.Game.Steps(3);
        Assert.Equal(paid, zombie.Sum_cost);
        // The cup leaves the machine only in the row where it was served; with the option off it
        // must still be there.
        Assert.Equal(pressDrag, !machine.had_caco_Cup);
        Assert.False(mark.Showing);
        Assert.False(s.Game.World.Input.IsFingerDown(Mouse));
    }

    [Fact]
    public void With_the_option_on_a_held_drag_still_serves_on_lifting_and_a_tap_on_a_pressable_is_still_one_press()
    {
        var (s, machine, zombie, cola) = Counter(true);
        using var _ = s;
        s.Game.Drag(cola.transform.position, zombie.transform.position);
        s.Game.Steps(3);
        Assert.Equal(4, zombie.Sum_cost);
        Assert.False(s.Game.World.Input.IsFingerDown(Mouse));

        // Takes a control that cannot be dragged, since a draggable one would be picked up by the
        // tap instead of just pressed.
        var button = s.Game.All<input_contol>().First(c => !c.Can_Drag && KeyboardPlay.Pressable(c));
        int pressed = 0;
        button.control_Down.Add(() => pressed++);
        s.Game.Press(button.transform.position);
        s.Game.Steps(2);
        Assert.Equal(1, pressed);
        Assert.False(s.Game.World.Input.IsFingerDown(Mouse));
    }

    /// <summary>
    /// Each row pairs a name, shown when the pause panel check fails, with the action that
    /// interrupts the carry. The pause row toggles twice, so the day is running again afterwards.
    /// </summary>
    public static TheoryData<string, Action<GameHarness>> PutBacks => new()
    {
        { "Esc", g => g.Key(Key.Escape) },
        // What the desktop sends on a right click while the mouse carries something.
        { "right click", g => { g.Cancel(Mouse); g.Step(); } },
        // The window lost focus and the day paused: the next click must reach the pause panel.
        { "pause", g => { g.Get<Game_Manager>().TogglePause(); g.Step(); g.Get<Game_Manager>().TogglePause(); } },
    };

    [Theory]
    [MemberData(nameof(PutBacks))]
    public void Esc_a_right_click_or_a_pause_puts_the_carried_cup_back(string how, Action<GameHarness> putBack)
    {
        var (s, machine, zombie, cola) = Counter(true);
        using var _ = s;
        PressThenGlide(s.Game, cola.transform.position, zombie.transform.position);
        putBack(s.Game);
        // The cup takes ReturnTime to get home, and its position is compared with Orignal exactly,
        // so the wait runs a little past that.
        s.Game.Run(Food_Info.ReturnTime + 0.2f);
        // An Esc that puts the cup back must be used up by that and not open the pause panel as
        // well.
        Assert.False(s.Day.pause_panel!.activeSelf, how);
        Assert.Equal(cola.Orignal, cola.transform.position);
        Assert.True(machine.had_caco_Cup);
        Assert.Equal(0, zombie.Sum_cost);
        Assert.False(s.Game.World.Input.IsFingerDown(Mouse));
        // Nothing carried now: Esc pauses again.
        s.Game.Key(Key.Escape);
        Assert.True(s.Day.pause_panel!.activeSelf);
    }

    [Fact]
    public void On_the_pad_A_picks_up_the_cursor_carries_with_A_up_A_again_serves_and_B_puts_back()
    {
        var (s, machine, zombie, cola) = Counter(true);
        using var _ = s;
        var rig = new PadRig(s.Game);
        rig.StickTo(PadRig.Design(cola.transform.position));
        rig.Tap(PadButton.A);
        // Carrying without Pressing shows that the cup stays with the cursor after A has been
        // released.
        Assert.True(rig.Cursor.Carrying && !rig.Cursor.Pressing);
        rig.StickTo(PadRig.Design(zombie.transform.position));
        Assert.True(Vector3.Distance(cola.transform.position, zombie.transform.position) < 1.5f);
        rig.Tap(PadButton.B);
        s.Game.Run(Food_Info.ReturnTime + 0.2f);
        Assert.Equal(cola.Orignal, cola.transform.position);
        Assert.Equal(0, zombie.Sum_cost);

        // The second round starts from the cup's home again, which also shows that a cup put back
        // with B can be picked up anew.
        rig.StickTo(PadRig.Design(cola.transform.position));
        rig.Tap(PadButton.A);
        rig.StickTo(PadRig.Design(zombie.transform.position));
        rig.Tap(PadButton.A);
        rig.Steps(3);
        Assert.Equal(4, zombie.Sum_cost);
        Assert.False(machine.had_caco_Cup);
        Assert.False(rig.Cursor.Carrying);
    }
}
