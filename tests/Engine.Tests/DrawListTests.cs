/*
 * Builds small scenes, turns them into a DrawList with Renderer.Build and checks the order,
 * geometry and material data of the resulting commands. The constructor makes a new world with a
 * camera for each test, and Sprite and Names are the helpers that fill the scene and read back the
 * drawn names. World content comes first and screen-space canvases are painted over it, a rule
 * that several tests rely on. A second class runs whole frames of a mixed scene and checks that
 * neither stepping nor building allocates memory.
 */
using System.Numerics;

namespace ZombieShawarma.Engine.Tests;

public class DrawListTests
{
    readonly World world = new();
    readonly DrawList list = new();

    public DrawListTests()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.backgroundColor = Color.Hex("#203040");
    }

    /// <summary>
    /// Makes an object and gives its renderer a sprite of the same name, so the names in the draw
    /// list tell which object was drawn. The position is local, which matters when a parent is
    /// given.
    /// </summary>
    static SpriteRenderer Sprite(string name, Vector3 at, int order = 0, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        // The namespace is written out because inside this class the plain name Sprite means the
        // helper method, not the type.
        r.sprite = Engine.Sprite.Get(name);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// Rebuilds into the same list on every call, so a second call in one test also shows whether
    /// the order is brought up to date after a change.
    /// </summary>
    string[] Names()
    {
        Renderer.Build(world, list);
        var names = new string[list.Commands.Count];
        for (int i = 0; i < names.Length; i++) names[i] = list.Commands[i].Name;
        return names;
    }

    [Fact]
    public void Order_is_sorting_order_then_far_before_near_then_hierarchy()
    {
        var parent = new GameObject("parent").transform;
        Sprite("front", new Vector3(0, 0, 0), order: 5);
        Sprite("child_b", Vector3.Zero, parent: parent);
        Sprite("far", new Vector3(0, 0, 3));
        // Created after child_b but moved in front of it, so ordering by creation instead of
        // hierarchy would fail. Both share order 0 and depth 0, which leaves only the hierarchy to
        // decide.
        Sprite("child_a", Vector3.Zero, parent: parent).transform.SetAsFirstSibling();
        Sprite("back", Vector3.Zero, order: -2);

        Assert.Equal(["back", "far", "child_a", "child_b", "front"], Names());

        // Changing a key moves it on the next build (the cached order is not stale).
        world.Find("front")!.GetComponent<SpriteRenderer>()!.sortingOrder = -5;
        Assert.Equal("front", Names()[0]);
    }

    [Fact]
    public void Hidden_disabled_and_spriteless_renderers_are_not_drawn()
    {
        Sprite("shown", Vector3.Zero);
        Sprite("inactive", Vector3.Zero).gameObject.SetActive(false);
        Sprite("disabled", Vector3.Zero).enabled = false;
        Sprite("empty", Vector3.Zero).sprite = null;
        var hiddenParent = new GameObject("hidden parent");
        // This object is active itself and is hidden only through its parent.
        Sprite("under hidden", Vector3.Zero, parent: hiddenParent.transform);
        hiddenParent.SetActive(false);

        Assert.Equal(["shown"], Names());
    }

    [Fact]
    public void Sprite_geometry_follows_the_world_transform()
    {
        var parent = new GameObject("table");
        parent.transform.localPosition = new Vector3(2, 1, 0);
        parent.transform.localScale = new Vector3(2, 2, 1);
        parent.transform.localRotation = 90;
        var r = Sprite("roll", new Vector3(1, 0, 0), parent: parent.transform);
        // Set together with a negative x scale below: two mirrorings cancel out, so the command
        // must come out unflipped.
        r.flipX = true;
        r.transform.localScale = new Vector3(-1, 1, 1);
        r.material.shader = Material.Reveal;
        // The second texture and the reveal amount are set by property name and are expected back
        // as Sprite2 and MaterialAmount of the command.
        r.material.SetTexture("_SecondTex", Engine.Sprite.Get("roll_toasted"));
        r.material.SetFloat("_RevealAmount", 0.25f);

        Renderer.Build(world, list);
        var c = Assert.Single(list.Commands);
        // Child at local (1, 0) under a parent rotated 90 degrees and scaled 2: world (2, 3).
        Assert.Equal(1200, c.Position.X, 2);
        // Design space has 100 pixels per unit with its origin at the top left and y downwards.
        // World (2, 3) therefore becomes 1000 + 200 and 450 - 300, and the parent's 90 degree turn
        // is drawn as -90.
        Assert.Equal(450 - 300, c.Position.Y, 2);
        Assert.Equal(new Vector2(200, 200), c.Size);
        Assert.Equal(-90, c.Rotation, 3);
        Assert.False(c.FlipX); // flipped twice: by the flag and by the negative scale
        Assert.Equal("reveal", c.Material);
        Assert.Equal("roll_toasted", c.Sprite2!.texture);
        Assert.Equal(0.25f, c.MaterialAmount);
        Assert.Equal(Color.Hex("#203040"), list.Background);
    }

    [Fact]
    public void Without_a_camera_only_screen_space_ui_is_drawn()
    {
        // With no active camera there is no view for world objects, while the HUD canvas needs
        // none and is still drawn.
        Camera.main!.gameObject.SetActive(false);
        Sprite("world thing", Vector3.Zero);
        var canvas = UIFactory.Canvas("HUD");
        UIFactory.Image(canvas.transform, "panel", Anchor.Center, Vector2.Zero, new Vector2(10, 10), Color.white);

        Assert.Equal(["panel"], Names());
    }

    [Fact]
    public void A_small_scene_reads_back_to_front_as_a_player_sees_it()
    {
        var bg = new GameObject("wall").AddComponent<ShapeRenderer>();
        // Twenty by nine units is the whole view, which is why the wall is listed as 2000 by 900
        // around (1000, 450).
        bg.size = new Vector2(20, 9);
        bg.sortingOrder = -10;
        bg.BottomColor = Color.gray;
        Sprite("zombie_ordinary", new Vector3(-3, 1, 1), order: 1);
        var frozen = Sprite("roll", new Vector3(2, -1, 0), order: 1);
        frozen.material.shader = Material.Frozen;
        Sprite("coin", new Vector3(4, -2, 0), order: 3).color = Color.white.WithAlpha(0.5f);

        var canvas = UIFactory.Canvas("HUD");
        var panel = UIFactory.Image(canvas.transform, "pause_panel", Anchor.Center, Vector2.Zero, new Vector2(600, 400), Color.Hex("#000000"));
        // The panel is 400 high around y 450, so its top edge is at 250. The offset of -40 moves
        // the title down to 290, which is where its centre is listed.
        UIFactory.Text(panel.transform, "title", "暂停 <color=#FF0000>Paused</color>", 48, Anchor.Top, new Vector2(0, -40), new Vector2(500, 60));

        Renderer.Build(world, list);
        // The last, empty entry makes the joined text end in a line break, as ToText writes one
        // after every command. Alpha is printed only for the half transparent coin.
        var expected = string.Join(Environment.NewLine,
            "Shape wall Rect at (1000, 450) size (2000, 900)",
            "Sprite zombie_ordinary sprite=zombie_ordinary at (700, 350) size (100, 100)",
            "Sprite roll sprite=roll material=frozen at (1200, 550) size (100, 100)",
            "Sprite coin sprite=coin at (1400, 650) size (100, 100) alpha=0.5",
            "Shape pause_panel Rect at (1000, 450) size (600, 400)",
            "Text title \"暂停 <color=#FF0000>Paused</color>\" 48 at (1000, 290) size (500, 60)",
            "");
        Assert.Equal(expected, list.ToText());
    }

    [Fact]
    public void World_space_canvas_sorts_with_the_world_and_follows_its_object()
    {
        var customer = Sprite("customer", new Vector3(-2, 0, 0), order: 2);
        var bubble = UIFactory.WorldCanvas(customer.transform, "bubble", new Vector2(200, 100), sortingOrder: 3);
        bubble.transform.localPosition = new Vector3(0, 1.5f, 0);
        UIFactory.Image(bubble.transform, "meter", Anchor.Stretch, Vector2.Zero, Vector2.Zero, Color.green);
        Sprite("counter", new Vector3(0, -2, 0), order: 4);
        // An order of -1 would put it behind all the others if it were compared with them, but a
        // screen-space canvas is painted after the world, so the coins still come last.
        var hud = UIFactory.Canvas("HUD", sortingOrder: -1);
        UIFactory.Text(hud.transform, "coins", "12", 40, Anchor.TopLeft, new Vector2(20, -20), new Vector2(100, 50));

        Assert.Equal(["customer", "meter", "counter", "coins"], Names());
        var meter = list.Commands[1];
        // Stretched over a 200 x 100 canvas centred 1.5 units above (-2, 0): 2 x 1 units.
        AssertNear(new Vector2(800, 300), meter.Position);
        AssertNear(new Vector2(200, 100), meter.Size);

        // Moving only the customer must carry the bubble along: x becomes 1000 + 300, and y stays
        // at 450 - 150 = 300.
        customer.transform.localPosition = new Vector3(3, 0, 0);
        Renderer.Build(world, list);
        AssertNear(new Vector2(1300, 300), list.Commands[1].Position);
    }

    /// <summary>
    /// Compares by distance with a tolerance of 0.01 pixels, since positions that went through
    /// several transforms may carry float rounding.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void Screen_space_canvases_paint_by_sorting_order_over_the_world()
    {
        // Created first but given the higher order, so painting canvases in order of creation
        // would fail the test.
        var top = UIFactory.Canvas("popup", sortingOrder: 10);
        UIFactory.Image(top.transform, "popup_panel", Anchor.Center, Vector2.Zero, new Vector2(10, 10), Color.white);
        var low = UIFactory.Canvas("hud", sortingOrder: 0);
        // A child is painted straight after its parent and before the parent's next sibling, hence
        // hud_a_child before hud_b.
        var a = UIFactory.Image(low.transform, "hud_a", Anchor.Center, Vector2.Zero, new Vector2(10, 10), Color.white);
        UIFactory.Image(a.transform, "hud_a_child", Anchor.Center, Vector2.Zero, new Vector2(10, 10), Color.white);
        UIFactory.Image(low.transform, "hud_b", Anchor.Center, Vector2.Zero, new Vector2(10, 10), Color.white);
        // Even an order of 1000 does not lift a world sprite over a screen-space canvas.
        Sprite("world", Vector3.Zero, order: 1000);

        Assert.Equal(["world", "hud_a", "hud_a_child", "hud_b", "popup_panel"], Names());
    }
}

/// <summary>
/// Guards the steady state of a frame: once a scene has warmed up, a step and a build may not
/// allocate a single byte on the calling thread. Code added to either path, such as a closure or a
/// growing list, shows up here.
/// </summary>
public class DrawListAllocationTests
{
    [Fact]
    public void A_steady_frame_of_drawing_input_ui_and_audio_allocates_nothing()
    {
        var world = new World();
        new GameObject("Main Camera").AddComponent<Camera>();
        UIFactory.EventSystem();
        // Spreads fifty sprites over three depths and four sorting orders, and gives every fifth
        // one a material value, so that sorting and material handling have real work to do.
        for (int i = 0; i < 50; i++)
        {
            var go = new GameObject("s" + i);
            go.transform.localPosition = new Vector3(i % 10, i / 10, i % 3);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = Sprite.Get("coin");
            r.sortingOrder = i % 4;
            if (i % 5 == 0) r.material.SetFloat("_RevealAmount", 0.5f);
        }
        var hud = UIFactory.Canvas("HUD");
        UIFactory.Button(hud.transform, "b", "按钮", Anchor.Center, Vector2.Zero, new Vector2(100, 50), Color.white);
        UIFactory.Slider(hud.transform, "s", Anchor.Bottom, new Vector2(0, 50), new Vector2(300, 20), 0.5f, Color.gray, Color.green, Color.white);
        var bubble = UIFactory.WorldCanvas(null, "bubble", new Vector2(100, 100), 2);
        UIFactory.Meter(bubble.transform, "m", Anchor.Stretch, Vector2.Zero, Vector2.Zero, Color.green);
        var source = new GameObject("audio").AddComponent<AudioSource>();
        // Ten seconds long, so the clip is still sounding in all 25 frames that are run.
        var clip = new AudioClip("long", new float[22050 * 10], 22050);
        source.PlayOneShot(clip);
        var list = new DrawList();
        // Goes down on the centre of the button and is not released, so the measured frames
        // include a held press that moves.
        world.Input.PointerDown(0, new Vector2(1000, 450));
        // Warm-up frames: first-time costs such as growing lists and filling caches fall here,
        // before anything is counted.
        for (int i = 0; i < 5; i++) { world.Step(); Renderer.Build(world, list); }

        long stepBytes = 0, buildBytes = 0;
        for (int i = 0; i < 20; i++)
        {
            // The move is made before the first reading, so it is not counted itself, only the
            // step that handles it. The pointer ends at x 1019, still inside the 100 wide button.
            world.Input.PointerMove(0, new Vector2(1000 + i, 450));
            // The counter covers this thread alone, so tests running in parallel cannot add to it.
            long a = GC.GetAllocatedBytesForCurrentThread();
            world.Step();
            long b = GC.GetAllocatedBytesForCurrentThread();
            Renderer.Build(world, list);
            long c = GC.GetAllocatedBytesForCurrentThread();
            stepBytes += b - a;
            buildBytes += c - b;
        }
        // Both sums are compared at once, so a failure shows whether the step or the build
        // allocated, and one allocation in any of the 20 frames is enough to fail.
        Assert.Equal((0L, 0L), (stepBytes, buildBytes));
    }
}
