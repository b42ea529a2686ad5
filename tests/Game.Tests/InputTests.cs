/*
 * Tests how finger touches turn into presses and drags on world objects that carry an
 * input_contol. A test opens a GameHarness, places one or two Pads in its world, and then either
 * calls Press or Drag for a whole gesture or queues single finger events with Down, Move, Up and
 * Cancel. Queued events take effect when Step runs a frame, so the assertions come after a Step.
 * The Pad's callbacks count what the control reported, and its position shows where a drag carried
 * it.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class InputTests
{
    /// <summary>A 1 x 1 pressable square that counts its callbacks and, when draggable, follows the drag.</summary>
    sealed class Pad
    {
        public readonly input_contol Control;
        public int Downs, Ups, Drags;
        /// <summary>
        /// The finger's own position as control_slider reports it; the pad's position differs from
        /// it by the grab offset.
        /// </summary>
        public Vector3 LastFinger;

        public Pad(Vector3 at, bool canDrag = false, int layer = Layers.equip)
        {
            var go = new GameObject("Pad") { layer = layer };
            go.transform.position = at;
            go.AddComponent<BoxCollider2D>().size = Vector2.One;
            Control = go.AddComponent<input_contol>();
            Control.Can_Drag = canDrag;
            Control.control_Down.Add(() => Downs++);
            Control.control_Up.Add(() => Ups++);
            Control.control_slider.Add(p => LastFinger = p);
            // The point passed here already holds the grab offset, so it can be assigned straight
            // to the object.
            Control.control_Drag.Add(p =>
            {
                Drags++;
                go.transform.position = p;
            });
        }

        public Vector3 Position => Control.transform.position;
    }

    /// <summary>
    /// Clear of the pads at (-3, 1), which reach up to y 1.5; fingers rest here without touching
    /// one.
    /// </summary>
    static readonly Vector3 Empty = new(-6, 3.8f, 0);

    /// <summary>
    /// The pad spans x -3.5 to -2.5, so an offset of 3 presses at x 0, outside it. The layer rows
    /// press the pad's centre and still get nothing.
    /// </summary>
    [Theory]
    [InlineData(Layers.equip, 0f, 1)]      // on the pad
    [InlineData(Layers.equip, 3f, 0)]      // empty space
    [InlineData(Layers.Default, 0f, 0)]    // an area on another layer
    [InlineData(Layers.zombie, 0f, 0)]
    public void A_press_reaches_only_an_equip_area_under_the_finger(int layer, float offset, int downs)
    {
        using var game = new GameHarness();
        var pad = new Pad(new Vector3(-3, 1, 0), layer: layer);
        game.Press(new Vector3(-3 + offset, 1, 0));
        Assert.Equal(downs, pad.Downs);
        Assert.Equal(0, pad.Ups); // the release of a plain press is not reported
    }

    [Fact]
    public void A_drag_follows_with_its_grab_offset_and_releases_once_on_the_ended_step()
    {
        using var game = new GameHarness();
        var pad = new Pad(new Vector3(-3, 1, 0), canDrag: true);
        // Grabbed 0.2 left of and 0.1 below the centre: with the finger at (-1.2, -0.1) the pad
        // must stand at (-1, 0).
        game.Down(0, new Vector3(-3.2f, 0.9f, 0));
        game.Step();
        Assert.True(pad.Control.on_Drag);
        game.Move(0, new Vector3(-1.2f, -0.1f, 0));
        game.Step();
        AssertNear(new Vector3(-1, 0, 0), pad.Position);
        AssertNear(new Vector3(-1.2f, -0.1f, 0), pad.LastFinger);
        Assert.Equal(0, pad.Ups);

        game.Up(0, new Vector3(-1.2f, -0.1f, 0));
        game.Step();
        Assert.False(pad.Control.on_Drag);
        Assert.Equal(1, pad.Ups);
        game.Steps(3);
        Assert.Equal(1, pad.Ups);
        // Taking hold of a draggable pad is not reported as a press.
        Assert.Equal(0, pad.Downs);
        AssertNear(new Vector3(-1, 0, 0), pad.Position);
    }

    [Fact]
    public void A_scripted_drag_carries_an_object_along_its_path()
    {
        using var game = new GameHarness();
        var pad = new Pad(new Vector3(-3, 1, 0), canDrag: true);
        game.Drag(4, new Vector3(-3, 1, 0), new Vector3(0, 1, 0), new Vector3(0, -2, 0));
        AssertNear(new Vector3(0, -2, 0), pad.Position);
        Assert.Equal(1, pad.Ups);
        Assert.Equal(9, pad.Drags);
    }

    [Fact]
    public void Two_fingers_drag_two_objects_and_the_second_keeps_its_own_after_the_first_lifts()
    {
        using var game = new GameHarness();
        var first = new Pad(new Vector3(-5, 0, 0), canDrag: true);
        var second = new Pad(new Vector3(0, 0, 0), canDrag: true);
        game.Down(1, new Vector3(-5, 0, 0));
        game.Down(7, new Vector3(0, 0, 0));
        game.Step();
        // The index is a place in the touch list, not a finger id: finger 7 came second, so it has
        // index 1.
        Assert.Equal(1, second.Control.drag_touch_index);

        game.Up(1, new Vector3(-5, 1, 0));
        game.Move(7, new Vector3(0, 1, 0));
        // The lifted finger is still listed in this step, so the second drag goes on through index
        // 1.
        game.Step();
        Assert.Equal(1, first.Ups);
        AssertNear(new Vector3(0, 1, 0), second.Position);

        // The first finger is gone: the second is now at index 0 and is found again by its id.
        game.Move(7, new Vector3(1, 2, 0));
        game.Step();
        Assert.Equal(0, second.Control.drag_touch_index);
        AssertNear(new Vector3(1, 2, 0), second.Position);
        AssertNear(new Vector3(-5, 0, 0), first.Position);
        Assert.Equal(0, second.Ups);
    }

    /// <summary>
    /// Finger 0 is cancelled while finger 5 rests elsewhere. The drag goes on with finger 5, and as
    /// the pad was grabbed at its centre it lands exactly on that finger.
    /// </summary>
    [Fact]
    public void A_drag_begun_as_the_only_touch_steers_with_whatever_touch_is_first()
    {
        using var game = new GameHarness();
        var pad = new Pad(new Vector3(-3, 1, 0), canDrag: true);
        game.Down(0, new Vector3(-3, 1, 0));
        game.Step();
        game.Down(5, Empty);
        game.Cancel(0);
        game.Step();
        Assert.True(pad.Control.on_Drag); // a cancelled touch does not end the drag while it is listed
        game.Step();
        game.Move(5, Empty + new Vector3(0.5f, 0, 0));
        game.Step();
        Assert.True(pad.Control.on_Drag);
        AssertNear(Empty + new Vector3(0.5f, 0, 0), pad.Position);
        Assert.Equal(0, pad.Ups);
    }

    /// <summary>
    /// The new press is itself a touch: 4 + 1 makes five and is ignored, 3 + 1 makes four and is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]  // four fingers resting: the fifth press is the fifth touch
    [InlineData(3, 1)]  // three resting: the fourth press still counts
    public void Presses_are_ignored_while_five_or_more_fingers_touch(int resting, int downs)
    {
        using var game = new GameHarness();
        var pad = new Pad(new Vector3(-3, 1, 0));
        for (int f = 0; f < resting; f++) game.Down(10 + f, Empty + new Vector3(f, 0, 0));
        game.Step();
        game.Press(new Vector3(-3, 1, 0), finger: 1);
        Assert.Equal(downs, pad.Downs);
    }

    [Fact]
    public void No_press_is_taken_while_paused_or_after_the_day_has_ended()
    {
        using var game = new GameHarness();
        var pad = new Pad(new Vector3(-3, 1, 0));
        var day = game.Get<Game_Manager>();
        day.pause_game();
        game.Press(new Vector3(-3, 1, 0));
        Assert.Equal(0, pad.Downs);
        day.recover_game();
        game.Press(new Vector3(-3, 1, 0));
        Assert.Equal(1, pad.Downs);
        day.game_over(false, 0);
        game.Press(new Vector3(-3, 1, 0));
        Assert.Equal(1, pad.Downs);
    }

    [Fact]
    public void Switching_dragging_off_stops_the_following_without_a_release()
    {
        using var game = new GameHarness();
        var pad = new Pad(new Vector3(-3, 1, 0), canDrag: true);
        game.Down(0, new Vector3(-3, 1, 0));
        game.Step();
        // stop_drag drops the hold, so the later move leaves the pad where it is and the lift adds
        // no Up.
        pad.Control.stop_drag();
        game.Move(0, new Vector3(0, 0, 0));
        game.Step();
        game.Up(0, Vector3.Zero);
        game.Step();
        AssertNear(new Vector3(-3, 1, 0), pad.Position);
        Assert.Equal(0, pad.Ups);
    }

    /// <summary>
    /// Allows a thousandth of a unit for rounding in the drag arithmetic.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
