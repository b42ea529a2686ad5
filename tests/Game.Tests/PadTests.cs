/*
 * Plays the kitchen and the store through a fake pad and checks what the pad's cursor snaps to,
 * drags, serves and pauses. PadRig installs the cursor and reports the pad before each step, so
 * changes to the fake pad reach the game only through the rig's Steps, and running the harness
 * directly sends no new report. Tests steer with StickTo in design pixels, press with Tap or with
 * Hold and Release, then read the cursor and the game state. The drink tests share a chain of
 * helpers that ends with the cup over the customer and A still held, so each test chooses how the
 * drag ends.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>A fake pad reported before every step, as the desktop reports a real one, and the cursor it drives.</summary>
sealed class PadRig
{
    public readonly FakePad Pad = new FakePad().Plug("Test Pad");
    public readonly GameHarness Game;
    public readonly PadCursor Cursor;

    /// <summary>
    /// The scene should be open first. The two steps report the plugged pad, so the cursor knows it
    /// before a test begins.
    /// </summary>
    public PadRig(GameHarness game)
    {
        Game = game;
        Cursor = PadCursor.Install();
        Steps(2);
    }

    public void Steps(int n)
    {
        for (int i = 0; i < n; i++)
        {
            // Reported before the step, so that the step works with the buttons and sticks as they
            // are now.
            Game.World.Input.Pad.Report(Pad);
            Game.Step();
        }
    }

    /// <summary>Presses and lets go of a button, a few steps each.</summary>
    public void Tap(PadButton b)
    {
        // Held and then released across steps, so both changes are seen and another Tap counts as
        // a new press.
        Pad.Hold(b);
        Steps(2);
        Pad.Release(b);
        Steps(2);
    }

    /// <summary>Pushes the left stick towards the design point until the cursor is there, then lets go and
    /// waits for the glide.</summary>
    public void StickTo(Vector2 design)
    {
        // Gives up silently after 400 steps, so callers must check where the cursor ended.
        for (int i = 0; i < 400; i++)
        {
            var d = design - Cursor.Position;
            float len = d.Length();
            if (len < 4f) break;
            float perStep = PadTuning.CursorSpeed * Time.FixedStep;
            // Full tilt while more than one step's travel remains, then less, to avoid
            // overshooting: with 10 pixels a step, 50 left gives 1 and 6 left gives 0.6. It never
            // drops under 0.25.
            var tilt = d / len * Math.Clamp(len / perStep, 0.25f, 1f);
            Pad.Tilt(PadAxis.LeftX, tilt.X).Tilt(PadAxis.LeftY, tilt.Y);
            Steps(1);
        }
        // The glide onto a target needs a resting stick, and the fifteen steps give it time to
        // finish.
        Pad.Centre();
        Steps(15);
    }

    public static Vector2 Design(Vector3 world) => PadTargets.ToDesign(Camera.main!, world);
}

public class PadCursorTests
{
    [Fact]
    public void Resting_the_stick_near_something_pressable_glides_the_cursor_onto_it_and_far_from_everything_it_stays()
    {
        using var game = GameHarness.Kitchen().Open();
        var rig = new PadRig(game);
        var stations = rig.Cursor.Targets.Gather(world: true, buttons: false);
        var target = stations.First(t => t.Kind == PadTargetKind.Station);
        var near = target.Design + new Vector2(50, 30);
        // Makes sure no neighbour is nearer to the start point, or the glide could rightly end
        // elsewhere.
        Assert.Same(target.Source, PadTargets.Nearest(stations, near, PadTuning.SnapRadius)!.Value.Source);

        rig.StickTo(near);
        Assert.Same(target.Source, rig.Cursor.Snapped!.Value.Source);
        // The stick stopped about 58 pixels away, so only the glide can have brought the cursor
        // this close.
        Assert.True(Vector2.Distance(target.Design, rig.Cursor.Position) < 2f, $"{rig.Cursor.Position} against {target.Design}");
        Assert.True(rig.Cursor.InUse);

        var empty = new Vector2(1000, 890);
        // Buttons are gathered too, so nothing at all lies within snapping reach of this point.
        Assert.Null(PadTargets.Nearest(rig.Cursor.Targets.Gather(true, true), empty, PadTuning.SnapRadius));
        rig.StickTo(empty);
        Assert.Null(rig.Cursor.Snapped);
        // StickTo stops within 4 pixels of its goal, hence the tolerance of 5.
        Assert.True(Vector2.Distance(empty, rig.Cursor.Position) < 5f);
    }

    /// <summary>A drink machine with its cola poured, and a customer who wants one.</summary>
    internal static (CustomerScene scene, Equip_Water_match machine, Zombie_Base zombie) ColaWanted()
    {
        var s = new CustomerScene(GameHarness.Kitchen().Owning(Equipment_Name.饮料机, 2));
        // Waits until the machine has its cola poured, since the tests pick that cup up.
        s.Game.Run(Equip_Water_match.CupFlyTime + 1.6f);
        s.Game.Get<Equipment_Manager>().Get_Equipment(Equipment_Name.饮料机, out var found);
        var zombie = s.Ordering(CustomerScene.Line(food_type.饮料, water: water_type.caco));
        return (s, Assert.IsType<Equip_Water_match>(found), zombie);
    }

    static (CustomerScene scene, PadRig rig, Equip_Water_match machine, Zombie_Base zombie) DrinkCounter()
    {
        var (s, machine, zombie) = ColaWanted();
        return (s, new PadRig(s.Game), machine, zombie);
    }

    /// <summary>Steers onto the cola, holds A and carries it over the customer (A still held).</summary>
    static Food_Info CarryCola(PadRig rig, Equip_Water_match machine, Zombie_Base zombie)
    {
        var cola = machine.coca_Cup!;
        rig.StickTo(PadRig.Design(cola.transform.position));
        // The press acts on what is snapped, so the cup itself must be the target before A goes
        // down.
        Assert.Same(cola.GetComponent<input_contol>(), rig.Cursor.Snapped!.Value.Source);
        rig.Pad.Hold(PadButton.A);
        rig.Steps(2);
        Assert.True(rig.Cursor.Pressing);
        rig.StickTo(PadRig.Design(zombie.transform.position));
        // Shows that the cup really followed the cursor, so the later checks are about a true
        // drag.
        Assert.NotEqual(cola.Orignal, cola.transform.position);
        return cola;
    }

    [Fact]
    public void Holding_A_drags_a_cup_to_the_customer_and_letting_go_serves_it()
    {
        var (s, rig, machine, zombie) = DrinkCounter();
        using var _ = s;
        var cola = CarryCola(rig, machine, zombie);
        rig.Pad.Release(PadButton.A);
        rig.Steps(3);

        Assert.False(machine.had_caco_Cup);
        // The same setup leaves this sum at 0 when the drag is cancelled, so 4 comes from the
        // serving.
        Assert.Equal(4, zombie.Sum_cost);
    }

    [Fact]
    public void B_during_a_drag_puts_the_cup_back_unserved_and_A_must_be_let_go_before_it_presses_again()
    {
        var (s, rig, machine, zombie) = DrinkCounter();
        using var _ = s;
        var cola = CarryCola(rig, machine, zombie);

        // A is still down here, so B alone must end the drag.
        rig.Tap(PadButton.B);
        Assert.False(rig.Cursor.Pressing);
        // A stays held through these steps; if it pressed again, letting go over the customer
        // could serve the cup and fail the checks below.
        rig.Steps(3);
        rig.Pad.Release(PadButton.A);
        s.Game.Run(Food_Info.ReturnTime + 0.1f);
        Assert.Equal(cola.Orignal, cola.transform.position);
        Assert.True(machine.had_caco_Cup);
        Assert.Equal(0, zombie.Sum_cost);
        // A finger left down would keep the game believing in a touch after the drag.
        Assert.False(s.Game.World.Input.IsFingerDown(PadTuning.Finger));
    }

    [Fact]
    public void The_shoulders_jump_the_cursor_from_customer_to_customer()
    {
        using var s = new CustomerScene();
        var left = s.Seated(0);
        var right = s.Seated(1);
        // Ordered by world position, so the test does not depend on which seat lies further left.
        if (left.transform.position.X > right.transform.position.X) (left, right) = (right, left);
        var rig = new PadRig(s.Game);
        // Starts at the left edge, so the first jump to the right reaches the leftmost customer.
        rig.StickTo(new Vector2(0, 450));

        rig.Tap(PadButton.RightShoulder);
        Assert.Same(left, rig.Cursor.Snapped!.Value.Source);
        rig.Tap(PadButton.RightShoulder);
        Assert.Same(right, rig.Cursor.Snapped!.Value.Source);
        // Past the last customer the jump wraps round to the first, and the left shoulder wraps
        // the other way.
        rig.Tap(PadButton.RightShoulder);
        Assert.Same(left, rig.Cursor.Snapped!.Value.Source);
        rig.Tap(PadButton.LeftShoulder);
        Assert.Same(right, rig.Cursor.Snapped!.Value.Source);
    }

    [Fact]
    public void X_swipes_every_landed_coin_off_the_counter_wherever_the_cursor_is()
    {
        using var s = new CustomerScene();
        s.Spawner.calcution_Coin_Count(7, new Vector3(5f, 1.6f, 0f), () => { }, false);
        s.Spawner.calcution_Coin_Count(3, new Vector3(-4f, 1.6f, 0f), () => { }, false);
        // Lets the coins land, as the swipe collects landed ones.
        s.Game.Run(1f);
        var rig = new PadRig(s.Game);
        rig.StickTo(new Vector2(1000, 890));
        rig.Tap(PadButton.X);
        // The swipe needs steps with the pad reported; the run after it gives the coins time to be
        // counted.
        rig.Steps(60);
        s.Game.Run(1.1f);
        // Both piles, 7 and 3, though they lie nine units apart and the cursor is near neither.
        Assert.Equal(10, s.Day.coin_count);
        Assert.False(s.Game.World.Input.IsFingerDown(PadTuning.Finger));
    }

    [Fact]
    public void In_the_store_B_asks_to_go_back_to_the_menu_and_B_again_stays()
    {
        using var game = GameHarness.Kitchen().Open("Store");
        game.Step();
        var rig = new PadRig(game);
        var ask = game.Object("pause_panel");
        Assert.False(ask.activeSelf);
        rig.Tap(PadButton.B);
        rig.Steps(3);
        Assert.True(ask.activeSelf);
        // The same button closes the question, and the scene check below shows that the store was
        // not left.
        rig.Tap(PadButton.B);
        rig.Steps(3);
        Assert.False(ask.activeSelf);
        Assert.Equal("Store", game.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Start_pauses_and_resumes_and_a_pad_leaving_during_the_day_pauses_it_with_a_line_saying_so()
    {
        using var game = GameHarness.Kitchen().Open();
        game.Step();
        var day = game.Get<Game_Manager>();
        var rig = new PadRig(game);
        Assert.Contains("Controller connected: Test Pad", rig.Cursor.NoticeShown);

        rig.Tap(PadButton.Start);
        Assert.True(day.pause_panel!.activeSelf);
        rig.Tap(PadButton.Start);
        Assert.False(day.pause_panel.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        // Takes effect at the next report, which the steps below make.
        rig.Pad.Unplug();
        rig.Steps(3);
        Assert.True(day.pause_panel.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        Assert.Contains("Controller disconnected", rig.Cursor.NoticeShown);
        // Back in: the day stays paused until the player resumes it.
        rig.Pad.Plug("Test Pad");
        rig.Steps(3);
        Assert.True(day.pause_panel.activeSelf);
    }
}
