/*
 * Drives PointerTracker with made-up mouse and touch samples and reads back what the engine's
 * input shows. Each sample goes in through Update, and World.Step then turns it into the touch
 * list the assertions see. xUnit builds a new instance for each test, so no finger stays down from
 * one test to the next.
 */
namespace ZombieShawarma.Desktop.Tests;

/// <summary>The mouse and real touches reach the game as the engine's touch list.</summary>
public class PointerTrackerTests
{
    readonly World world = new();
    readonly PointerTracker tracker = new();

    /// <summary>
    /// Gives one frame's touches as "finger phase x,y" joined by bars, or an empty string when
    /// there are none.
    /// </summary>
    string Frame(Vector2 mouse, bool left, int[]? ids = null, Vector2[]? pos = null)
    {
        tracker.Update(world.Input, mouse, left, ids ?? [], pos ?? []);
        world.Step();
        return string.Join(" | ", world.Input.TouchList.Select(t => $"{t.fingerId} {t.phase} {t.position.X},{t.position.Y}"));
    }

    [Fact]
    public void The_left_button_is_finger_zero_through_press_drag_and_release()
    {
        Assert.Equal("", Frame(new(10, 10), false));
        Assert.Equal("0 Began 100,200", Frame(new(100, 200), true));
        Assert.Equal("0 Moved 150,220", Frame(new(150, 220), true));
        Assert.Equal("0 Stationary 150,220", Frame(new(150, 220), true));
        Assert.Equal("0 Ended 160,230", Frame(new(160, 230), false));
        Assert.Equal("", Frame(new(170, 240), false));
        Assert.Equal(new Vector3(170, 240, 0), world.Input.MousePosition); // hover still tracked
    }

    [Fact]
    public void Real_touches_are_fingers_from_one_and_cancel_the_mouse_finger()
    {
        Frame(new(5, 5), true);
        // A touch id becomes a finger one higher, 1 to 2 and 3 to 4, which keeps finger 0 for the
        // mouse.
        Assert.Equal("0 Canceled 5,5 | 2 Began 30,40 | 4 Began 70,80",
            Frame(new(5, 5), true, [1, 3], [new(30, 40), new(70, 80)]));
        Assert.Equal("2 Moved 35,45 | 4 Stationary 70,80",
            Frame(new(5, 5), true, [1, 3], [new(35, 45), new(70, 80)]));
        // Finger 3 lifts where it was last seen.
        Assert.Equal("2 Stationary 35,45 | 4 Ended 70,80", Frame(new(5, 5), true, [1], [new(35, 45)]));
        Assert.Equal("2 Ended 35,45", Frame(new(5, 5), false));
        // With every touch gone the mouse works again.
        Assert.Equal("0 Began 9,9", Frame(new(9, 9), true));
    }

    [Fact]
    public void A_click_between_two_frames_is_still_a_press_and_a_release()
    {
        tracker.Update(world.Input, new(50, 50), true, [], []);
        // Both updates come before a step, yet the release must not swallow the press: the first
        // step shows Began and the second Ended.
        tracker.Update(world.Input, new(50, 50), false, [], []);
        world.Step();
        Assert.Equal(TouchPhase.Began, world.Input.GetTouch(0).phase);
        world.Step();
        Assert.Equal(TouchPhase.Ended, world.Input.GetTouch(0).phase);
    }
}
