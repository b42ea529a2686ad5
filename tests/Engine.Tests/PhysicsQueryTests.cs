/*
 * Checks which colliders the Physics2D circle and point queries return, in what order, and at what
 * cost in allocations. OverlapCircle picks one winner by what is drawn on top, while
 * OverlapCircleAll fills the caller's array by distance, so the two can disagree about which
 * collider comes first. Most tests place circles through the Area helper and identify results by
 * object name. The shape cases at the end build transformed boxes and circles and probe single
 * points against them.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Engine.Tests;

public class PhysicsQueryTests
{
    readonly World world = new();

    /// <summary>
    /// Without a sortingOrder the object gets no SpriteRenderer, so it has no order of its own;
    /// depth becomes the z position.
    /// </summary>
    GameObject Area(string name, Vector2 at, float radius = 0.5f, int layer = Layers.equip, int? sortingOrder = null, float depth = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.localPosition = new Vector3(at, depth);
        go.AddComponent<CircleCollider2D>().radius = radius;
        if (sortingOrder is int order) go.AddComponent<SpriteRenderer>().sortingOrder = order;
        return go;
    }

    [Fact]
    public void A_press_on_overlapping_areas_reaches_the_one_drawn_on_top()
    {
        Area("back", Vector2.Zero, sortingOrder: 1);
        Area("front", new Vector2(0.3f, 0), sortingOrder: 5);
        Area("nearer centre but below", new Vector2(0.05f, 0), sortingOrder: 0);
        // "back" is centred exactly on the query point and "front" lies 0.3 away, yet order 5
        // beats order 1: distance counts only between equal orders.
        Assert.Equal("front", Physics2D.OverlapCircle(Vector2.Zero, 0.1f, Layers.GetMask("equip"))?.name);
    }

    [Fact]
    public void Ties_in_sort_order_go_to_the_nearer_depth_then_the_nearer_centre()
    {
        var parent = new GameObject("plate") { layer = Layers.equip };
        parent.AddComponent<SpriteRenderer>().sortingOrder = 3;
        var child = Area("topping", new Vector2(0.4f, 0)); // inherits the parent's sort order
        child.transform.SetParent(parent.transform);
        Area("far", Vector2.Zero, sortingOrder: 3, depth: 2);
        // Both candidates rank at order 3, the topping through its parent. Its depth 0 beats depth
        // 2 although its centre is 0.4 away and the other's is at the query point.
        Assert.Equal("topping", Physics2D.OverlapCircle(Vector2.Zero, 0.1f)?.name);

        Area("same depth, nearer", new Vector2(0.1f, 0), sortingOrder: 3);
        // Order and depth are now equal, so the centre at 0.1 wins over the one at 0.4.
        Assert.Equal("same depth, nearer", Physics2D.OverlapCircle(Vector2.Zero, 0.1f)?.name);
    }

    [Fact]
    public void Queries_never_report_hidden_disabled_destroyed_or_other_layers()
    {
        var hidden = Area("hidden", Vector2.Zero);
        hidden.SetActive(false);
        var parentHidden = new GameObject("parent");
        Area("under hidden parent", Vector2.Zero).transform.SetParent(parentHidden.transform);
        // The area under this parent keeps its own active flag, so a query that looked only at
        // that flag would wrongly report it.
        parentHidden.SetActive(false);
        Area("disabled", Vector2.Zero).GetComponent<Collider2D>()!.enabled = false;
        Area("other layer", Vector2.Zero, layer: Layers.coin);
        var marker = Area("works while hidden", Vector2.Zero);
        // The flag does not bring an inactive object's collider into these queries: the marker is
        // on the equip layer, and the checks below still expect nothing there.
        marker.GetComponent<Collider2D>()!.WorksWhileInactive = true;
        marker.SetActive(false);
        var dead = Area("destroyed", Vector2.Zero);
        Component.Destroy(dead);
        world.Step();

        int equip = Layers.GetMask("equip");
        Assert.Null(Physics2D.OverlapCircle(Vector2.Zero, 1, equip));
        Assert.Equal(0, Physics2D.OverlapCircleAll(Vector2.Zero, 1, equip, new Collider2D[8]));
        // A control for the checks above: the same circle without a mask does find something, so
        // the empty results come from filtering and not from a query that misses everything.
        Assert.Equal("other layer", Physics2D.OverlapCircle(Vector2.Zero, 1)?.name);
    }

    [Fact]
    public void OverlapCircleAll_lists_nearest_first_keeps_registration_order_on_ties_and_clips_to_the_buffer()
    {
        Area("far", new Vector2(0.8f, 0));
        Area("tie a", new Vector2(0, 0.3f));
        Area("near", new Vector2(0.1f, 0));
        Area("tie b", new Vector2(0, -0.3f));
        Area("outside", new Vector2(3, 0));

        var all = new Collider2D[8];
        // The query's radius and the areas' radius add up to 1, so "far" at 0.8 still touches and
        // "outside" at 3 does not. The ties both lie at 0.3 and keep the order they were made in.
        int n = Physics2D.OverlapCircleAll(Vector2.Zero, 0.5f, Layers.Everything, all);
        Assert.Equal(new[] { "near", "tie a", "tie b", "far" }, all.Take(n).Select(c => c.name));

        var two = new Collider2D[2];
        // Returns the number written, not the four that match. "far" was registered first but is
        // the one left out with "tie b", so the nearest are chosen before clipping.
        Assert.Equal(2, Physics2D.OverlapCircleAll(Vector2.Zero, 0.5f, Layers.Everything, two));
        Assert.Equal(new[] { "near", "tie a" }, two.Select(c => c.name));
    }

    [Fact]
    public void Repeated_queries_allocate_nothing()
    {
        // Lays out a grid of 15 columns by 10 rows, 0.6 apart, so neighbouring circles overlap and
        // each query has several candidates to rank.
        for (int i = 0; i < 150; i++) Area($"a{i}", new Vector2(i % 15 * 0.6f, i / 15 * 0.6f), sortingOrder: i % 4);
        var results = new Collider2D[32];
        int mask = Layers.GetMask("equip");
        // One call of each query before the baseline keeps first-use costs out of the measurement.
        Physics2D.OverlapCircleAll(Vector2.One, 1, mask, results);
        Physics2D.OverlapCircle(Vector2.One, 1, mask);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            Physics2D.OverlapCircleAll(new Vector2(i * 0.05f, 1), 1, mask, results);
            Physics2D.OverlapCircle(new Vector2(i * 0.05f, 1), 0.1f, mask);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Each row is a label, a point and whether any shape should be hit. All three shapes exist in
    /// every case, so a point meant to miss must lie clear of all of them.
    /// </summary>
    public static TheoryData<string, Vector2, bool> ShapeCases => new()
    {
        // A 2 x 1 box at the origin turned 90 degrees stands 1 wide and 2 tall.
        { "inside the turned box's long side", new Vector2(0, 0.9f), true },
        { "beyond the unturned width", new Vector2(0.9f, 0), false },
        // The circle child: radius 0.5 scaled by 2 (larger axis) at (3, 0).
        { "inside the scaled circle", new Vector2(3.9f, 0), true },
        { "outside the scaled circle", new Vector2(4.1f, 0), false },
        // The box child with an offset: offset (1, 0) scaled by 2 puts its centre at (-4, 0) from (-6, 0).
        { "on the offset box", new Vector2(-4, 0.45f), true },
        { "on the object, not the offset box", new Vector2(-6, 0), false },
    };

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void World_shape_follows_position_rotation_scale_and_offset(string _, Vector2 point, bool hit)
    {
        var turned = new GameObject("turned");
        turned.transform.localRotation = 90;
        turned.AddComponent<BoxCollider2D>().size = new Vector2(2, 1);

        var scaled = new GameObject("scaled");
        scaled.transform.localPosition = new Vector3(3, 0, 0);
        // The axes differ so that the larger one has to be chosen: the circle then spans x from 2
        // to 4, while using the smaller would end it at 3.25.
        scaled.transform.localScale = new Vector3(2, 0.5f, 1);
        scaled.AddComponent<CircleCollider2D>();

        var shifted = new GameObject("shifted");
        shifted.transform.localPosition = new Vector3(-6, 0, 0);
        shifted.transform.localScale = new Vector3(2, 2, 1);
        var box = shifted.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.5f, 0.5f);
        // The scaled box is 1 unit wide and tall and covers x from -4.5 to -3.5, which leaves the
        // object's own position at -6 well outside.
        box.offset = new Vector2(1, 0);

        Assert.Equal(hit, Physics2D.OverlapPoint(point) is not null);
    }
}
