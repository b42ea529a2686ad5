/*
 * Tests how clicks too short for a frame's button sample still reach the game. The first two tests
 * feed a fake frame through DesktopInput.Poll and one world step, checking the touch list and the
 * kinds of input event the listener hears. The last one runs QuickClickCounter alone on small
 * scripts of presses, releases and frame samples.
 */
using Raylib_cs;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>A click pressed and released inside one frame reaches the game as a tap where it happened, and a
/// click the frame's button state did show is never reported twice.</summary>
public class QuickClickTests
{
    /// <summary>
    /// A frame with nothing set has no button, touch, key or quick click, so each test names only
    /// what it needs.
    /// </summary>
    sealed class Frame : IFrameInput
    {
        public Vector2 MousePosition { get; set; }
        public bool Left;
        public int QuickClicks { get; set; }
        public Vector2[] Touches = [];
        public bool IsMouseButtonDown(MouseButton button) => button == MouseButton.Left && Left;
        public int TouchCount => Touches.Length;
        public int TouchId(int index) => index;
        public Vector2 TouchPosition(int index) => Touches[index];
        public bool IsKeyDown(KeyboardKey key) => false;
        public bool IsKeyPressed(KeyboardKey key) => false;
    }

    readonly World world = new();
    readonly DesktopInput desktop = new();
    readonly List<InputEventKind> heard = new();

    public QuickClickTests() => world.Input.Listener = e => heard.Add(e.Kind);

    /// <summary>One polled frame and one step: the touch list the game sees.</summary>
    string Poll(Frame f)
    {
        // The 900 is the height the y axis is turned over with: a mouse at y 200 arrives as 900 -
        // 200 = 700.
        desktop.Poll(world.Input, 900, f);
        world.Step();
        return string.Join(" | ", world.Input.TouchList.Select(t => $"{t.fingerId} {t.phase} {t.position.X},{t.position.Y}"));
    }

    [Fact]
    public void A_click_inside_one_frame_is_a_tap_where_it_happened_and_is_recorded_as_one()
    {
        Assert.Equal("0 Began 300,700", Poll(new Frame { MousePosition = new(300, 200), QuickClicks = 1 }));
        Assert.True(world.Input.GetMouseButtonDown(0));
        // The tap ends on the next frame although that frame reports nothing, so the game sees a
        // press and a release in separate steps.
        Assert.Equal("0 Ended 300,700", Poll(new Frame { MousePosition = new(300, 200) }));
        Assert.Equal("", Poll(new Frame { MousePosition = new(300, 200) }));
        Assert.Equal(new[] { InputEventKind.PointerDown, InputEventKind.PointerUp }, heard);
    }

    [Fact]
    public void Two_clicks_inside_one_frame_are_two_taps_and_none_is_made_up_under_a_held_button_or_a_touch()
    {
        Assert.Equal("0 Began 10,890 | 0 Began 10,890", Poll(new Frame { MousePosition = new(10, 10), QuickClicks = 2 }));
        Assert.Equal("0 Ended 10,890 | 0 Ended 10,890", Poll(new Frame { MousePosition = new(10, 10) }));

        // The held button already accounts for this click, so one Began is expected and not two.
        Assert.Equal("0 Began 50,850", Poll(new Frame { MousePosition = new(50, 50), Left = true, QuickClicks = 1 }));
        Assert.Equal("0 Stationary 50,850", Poll(new Frame { MousePosition = new(50, 50), Left = true }));
        Assert.Equal("0 Ended 50,850", Poll(new Frame { MousePosition = new(50, 50) }));
        heard.Clear();
        // The single PointerDown belongs to the touch; a tap made from the quick click would add
        // another.
        Poll(new Frame { MousePosition = new(5, 5), QuickClicks = 1, Touches = [new(70, 80)] });
        Assert.Equal(new[] { InputEventKind.PointerDown }, heard);
    }

    /// <summary>
    /// Each row is a script, the text shown on failure and the number of clicks to report. In "p u
    /// d r" the first sample misses the press but the second shows it before the release, so the
    /// count is 0.
    /// </summary>
    public static TheoryData<string, string, int> Clicks => new()
    {
        // p: press, r: release, d: a frame whose sample shows the button down, u: one that shows it up.
        { "u p r u", "released inside a frame", 1 },
        { "p d r u", "seen down by a frame", 0 },
        { "p r p r", "two quick ones", 2 },
        { "p u d r", "seen down a frame later", 0 },
        { "d u p r", "after a click a frame did see", 1 },
        { "r u", "a release with no press", 0 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Only_the_clicks_no_frame_showed_down_count(string script, string what, int expected)
    {
        var counter = new QuickClickCounter();
        bool down = false;
        int clicks = 0;
        foreach (var s in script.Split(' '))
        {
            switch (s)
            {
                // Press is told what the latest frame sample showed, not whether the button is
                // physically down.
                case "p": counter.Press(down); break;
                // Release answers true only for a click to be reported: "p r p r" has no sample
                // between, so both count and the sum is 2.
                case "r": clicks += counter.Release() ? 1 : 0; break;
                default: down = s == "d"; counter.Frame(down); break;
            }
        }
        Assert.True(expected == clicks, what);
    }
}
