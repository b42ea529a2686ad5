/*
 * Feeds pointer, mouse and key events into a World's input and checks what game code sees, step by
 * step. Events arrive between steps, either directly through world.Input or from a TouchScript;
 * each world.Step() then turns them into the state that the static Input shows during Update.
 * Probe components record that state once a step, so the tests compare whole sequences of phases.
 * The recurring rule is that a press and its release show in separate steps, even when both came
 * before the same one.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Engine.Tests;

public class InputTouchTests
{
    readonly World world = new();

    /// <summary>Records Input as the game sees it during Update.</summary>
    sealed class Probe : Component
    {
        /// <summary>
        /// One entry a step, with touches in index order; a step without touches adds an empty
        /// string, so the position in the list is the step number.
        /// </summary>
        public readonly List<string> frames = new();
        public readonly List<string> buttons = new();
        /// <summary>
        /// The movement of the touch at index 0, whichever finger that is. It keeps its last value
        /// when that touch stops moving.
        /// </summary>
        public Vector2 lastDelta;

        protected internal override void Update()
        {
            var parts = new List<string>();
            for (int i = 0; i < Input.touchCount; i++)
            {
                var t = Input.GetTouch(i);
                parts.Add($"{t.fingerId}:{t.phase}");
            }
            frames.Add(string.Join(" ", parts));
            if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Moved) lastDelta = Input.GetTouch(0).deltaPosition;
            // Mouse button before the bar, Escape after it; D is pressed in this step, H held, U
            // released. "H|U" means the mouse is still held while the key has just gone up.
            buttons.Add($"{(Input.GetMouseButtonDown(0) ? "D" : "")}{(Input.GetMouseButton(0) ? "H" : "")}{(Input.GetMouseButtonUp(0) ? "U" : "")}"
                + $"|{(Input.GetKeyDown(Key.Escape) ? "D" : "")}{(Input.GetKey(Key.Escape) ? "H" : "")}{(Input.GetKeyUp(Key.Escape) ? "U" : "")}");
        }
    }

    Probe NewProbe() => new GameObject("probe").AddComponent<Probe>();

    [Fact]
    public void Two_fingers_drag_independently_and_the_second_shifts_to_index_0_when_the_first_lifts()
    {
        var probe = NewProbe();
        var script = new TouchScript();
        // Finger 3 goes down in step 1, drags in 2 and 3 and lifts in 4. Finger 7 starts a step
        // later, holds in step 3, drags in 4 and 5 and lifts in 6.
        script.Finger(3).DownAt(new Vector2(100, 100)).DragTo(new Vector2(200, 100), 2).Up().Wait(1);
        script.Finger(7).Wait(1).DownAt(new Vector2(500, 500)).Hold(1).DragTo(new Vector2(500, 300), 2).Up();
        script.Run(world);

        Assert.Equal(new[]
        {
            "3:Began",
            "3:Moved 7:Began",
            "3:Moved 7:Stationary",
            "3:Ended 7:Moved",
            "7:Moved",
            "7:Ended",
        }, probe.frames);
        // A touch can still be read, at its last position, in the step in which it ends; the step
        // after removes it.
        Assert.Equal(new Vector2(500, 300), Input.GetTouch(0).position);
        // 200 pixels down in two steps is 100 a step. Finger 7 is at index 0 for the second of
        // them, since finger 3 has gone by then.
        Assert.Equal(new Vector2(0, -100), probe.lastDelta);
        world.Step();
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void A_press_and_release_between_two_steps_is_Began_at_the_press_point_then_Ended()
    {
        var probe = NewProbe();
        // All three events come before one step. The touch must begin at the press point (10, 20),
        // or a quick tap would land where the finger left.
        world.Input.PointerDown(0, new Vector2(10, 20));
        world.Input.PointerMove(0, new Vector2(30, 20));
        world.Input.PointerUp(0, new Vector2(40, 20));
        world.Step();
        Assert.Equal(new Vector2(10, 20), Input.GetTouch(0).position);
        world.Steps(2);
        Assert.Equal(new[] { "0:Began", "0:Ended", "" }, probe.frames);

        // The same finger id pressed again before its Ended step is a new touch after it.
        world.Input.PointerDown(1, Vector2.Zero);
        world.Step();
        world.Input.PointerUp(1, Vector2.Zero);
        // The old touch has yet to show its Ended, so for one step two touches share id 1, the
        // ended one first.
        world.Input.PointerDown(1, Vector2.One);
        world.Step();
        Assert.Equal("1:Ended 1:Began", probe.frames[^1]);
        world.Input.PointerCancel(1);
        world.Steps(2);
        Assert.Equal(new[] { "1:Canceled", "" }, probe.frames.TakeLast(2));
    }

    [Fact]
    public void Fingers_beyond_the_tracked_number_are_ignored_until_one_lifts_and_are_not_heard()
    {
        int heard = 0;
        world.Input.Listener = _ => heard++;
        // The <= sends one press more than can be tracked; the last is refused and the Listener is
        // not called for it.
        for (int f = 0; f <= InputSystem.MaxFingers; f++) world.Input.PointerDown(f, new Vector2(f, f));
        world.Step();
        Assert.Equal(InputSystem.MaxFingers, Input.touchCount);
        Assert.Equal(InputSystem.MaxFingers, heard);

        world.Input.PointerUp(0, Vector2.Zero);
        // The lift just before is enough to make room, with no step between.
        world.Input.PointerDown(99, Vector2.One);
        world.Step();
        Assert.Equal(99, Input.GetTouch(Input.touchCount - 1).fingerId);
    }

    [Fact]
    public void Button_and_key_presses_last_one_step_and_none_is_lost_when_they_come_faster_than_steps()
    {
        var probe = NewProbe();
        world.Input.SetMouse(new Vector2(5, 6), true);
        world.Input.SetMouse(new Vector2(5, 6), true); // an unchanged button is no new press
        // Down, up and down again before a single step are spread over three: pressed in step 1,
        // released in step 2, pressed again in step 3. Folding them together would lose a press.
        world.Input.KeyDown(Key.Escape);
        world.Input.KeyUp(Key.Escape);
        world.Input.KeyDown(Key.Escape);
        world.Step();
        Assert.True(Input.anyKeyDown);
        Assert.Equal(new Vector3(5, 6, 0), Input.mousePosition);
        world.Steps(2);
        world.Input.SetMouse(new Vector2(5, 6), false);
        world.Input.KeyUp(Key.Escape);
        world.Steps(2);
        Assert.Equal(new[] { "DH|DH", "H|U", "H|DH", "U|U", "|" }, probe.buttons);
        Assert.False(Input.anyKeyDown);
        Assert.False(Input.PlatformIsMobile);
    }

    [Fact]
    public void World_points_in_a_script_reach_the_screen_through_the_main_camera()
    {
        // Both the script's world-to-screen conversion and PressProbe go through the main camera,
        // so it has to exist before the first tap.
        new GameObject("camera").AddComponent<Camera>();
        var area = new GameObject("button") { layer = Layers.equip };
        area.transform.localPosition = new Vector3(4, -2, 0);
        area.AddComponent<CircleCollider2D>().radius = 0.3f;
        var probe = new GameObject("presser").AddComponent<PressProbe>();

        world.TapWorld(new Vector3(4, -2, 0));
        // The origin is about 4.5 units from the button, far beyond the two radii of 0.3 and 0.1
        // together, so this tap records "-".
        world.TapWorld(new Vector3(0, 0, 0));
        Assert.Equal(new[] { "button", "-" }, probe.hits);
        // 20 x 9 world units over 2000 x 900 pixels, origin bottom-left.
        var screen = TouchScript.WorldToScreen(new Vector3(4, -2, 0));
        // 100 pixels to a unit: x is (4 + 10) * 100 = 1400 and y is (-2 + 4.5) * 100 = 250.
        Assert.Equal(1400, screen.X, 0.01f);
        Assert.Equal(250, screen.Y, 0.01f);
    }

    /// <summary>Presses as the game does: a Began touch, converted to the world, tested against "equip".</summary>
    sealed class PressProbe : Component
    {
        public readonly List<string> hits = new();

        protected internal override void Update()
        {
            for (int i = 0; i < Input.touchCount; i++)
            {
                var t = Input.GetTouch(i);
                // Only the first step of a touch counts as a press; otherwise a held finger would
                // add a hit every step.
                if (t.phase != TouchPhase.Began) continue;
                var w = Camera.main!.ScreenToWorldPoint(new Vector3(t.position, 0));
                hits.Add(Physics2D.OverlapCircle(new Vector2(w.X, w.Y), 0.1f, Layers.GetMask("equip"))?.name ?? "-");
            }
        }
    }

    /// <summary>Each case: whether the finger is latched before its lift, where it lifts, then what ends it.</summary>
    public static TheoryData<string, bool, float, string, string[]> Latches => new()
    {
        // Lifted near where it went down: kept, follows moves, and the next press drops it after one move there.
        { "press drops", true, 10f, "press", new[] { "Began", "Moved", "Moved", "Moved", "Ended" } },
        // Cancelled while kept: back to where it went down, then lifted there.
        { "cancel puts back", true, 10f, "cancel", new[] { "Began", "Moved", "Moved", "Moved", "Ended" } },
        // Lifted far away: an ordinary drag, the lift ends it.
        { "far lift", true, 60f, "none", new[] { "Began", "Ended" } },
        { "not latched", false, 10f, "none", new[] { "Began", "Ended" } },
    };

    [Theory]
    [MemberData(nameof(Latches))]
    public void A_latched_finger_lifted_near_its_press_stays_down_until_its_next_press_or_a_cancel(string name, bool latch, float liftAt, string end, string[] phases)
    {
        var input = world.Input;
        var down = new Vector2(100, 100);
        var seen = new List<string>();
        var at = new List<Vector2>();
        // Steps the world and notes phase and position of every touch, so seen and at stay index
        // for index alike.
        void Step()
        {
            world.Step();
            for (int i = 0; i < Input.touchCount; i++)
            {
                seen.Add(Input.GetTouch(i).phase.ToString());
                at.Add(Input.GetTouch(i).position);
            }
        }
        input.PointerDown(4, down);
        // A press and lift before the step: the latch, asked for on the step it began, takes the lift back.
        input.PointerUp(4, down + new Vector2(liftAt, 0));
        Step();
        // The lift is already waiting when the latch is asked for. With a reach of 24, a lift 10
        // away is taken back and shows as a move, while one 60 away still ends the touch.
        if (latch) input.Latch(4, 24f);
        Step();
        Assert.Equal(latch && liftAt <= 24f, input.IsHolding(4));
        if (end != "none")
        {
            input.PointerMove(4, new Vector2(300, 200));
            Step();
            if (end == "press") input.PointerDown(4, new Vector2(320, 210));
            else input.PointerCancel(4);
            // Follows both endings. After a cancel it must not move the touch, which the last
            // check shows by expecting the original press point.
            input.PointerUp(4, new Vector2(320, 210));
            Step();
        }
        // The new position and the end take a step each, so one more step is needed for Ended to
        // show.
        Step();
        Assert.Equal(phases, seen);
        Assert.False(input.IsFingerDown(4), name);
        if (end != "none") Assert.Equal(end == "press" ? new Vector2(320, 210) : down, at[^1]);
    }
}
