/*
 * Tests templates, which wrap a builder function and run it anew for each instance, and their
 * registration as named resources. LifecycleRecorder writes Awake and OnEnable calls to a static
 * journal, which the constructor clears because it outlives a single test. The Coin template has a
 * recorder on the root and on a child, so the journal shows the order in which the tree wakes.
 */
using System.Numerics;

namespace ZombieShawarma.Engine.Tests;

public class TemplateTests
{
    readonly World world = new();
    readonly List<string> journal = LifecycleRecorder.journal;

    public TemplateTests() => journal.Clear();

    static readonly Template Coin = new("coin", parent =>
    {
        var go = new GameObject("coin", parent);
        go.transform.localScale = new Vector3(0.5f);
        // onAwake is assigned after AddComponent returns, so it is heard only because waking is
        // held back until the builder has finished. For the same reason it already counts the
        // child added on the next line.
        go.AddComponent<LifecycleRecorder>().onAwake = c => LifecycleRecorder.journal.Add($"children {c.transform.childCount}");
        new GameObject("shine", go.transform).AddComponent<LifecycleRecorder>();
        return go;
    });

    [Fact]
    public void Instantiating_builds_the_whole_tree_under_the_parent_before_any_of_it_wakes()
    {
        var counter = new GameObject("counter");
        counter.transform.localPosition = new Vector3(2, 1, 0);
        // The position is in world space: under a parent at (2, 1, 0) the coin must end up at (3,
        // 3, 0), not (5, 4, 0).
        var coin = Component.Instantiate(Coin, new Vector3(3, 3, 0), counter.transform);
        Assert.Same(Coin, coin.Template);
        Assert.Same(counter.transform, coin.transform.Parent);
        Assert.Equal(new Vector3(3, 3, 0), coin.transform.position);
        Assert.Equal(new[] { "coin:Awake", "children 1", "coin:OnEnable", "shine:Awake", "shine:OnEnable" }, journal);
    }

    [Fact]
    public void A_copy_of_a_live_object_is_fresh_from_its_template_and_an_object_without_one_cannot_be_copied()
    {
        var original = Coin.Instantiate();
        original.transform.localScale = Vector3.One * 3;
        original.name = "renamed";
        // The builder runs again, so the new name and scale of the original are not carried over.
        var copy = Component.Instantiate(original);
        Assert.NotSame(original, copy);
        Assert.Equal("coin", copy.name);
        Assert.Equal(new Vector3(0.5f), copy.transform.localScale);
        Assert.Equal(1, copy.transform.childCount);
        Assert.Throws<InvalidOperationException>(() => Component.Instantiate(new GameObject("plain")));
    }

    [Fact]
    public void Resources_are_templates_found_by_name()
    {
        var pea = new Template("Plan/豌豆", parent => new GameObject("pea plant", parent));
        Resources.Register(pea);
        // The given key is used for lookup and need not match the template's own name, here coin.
        Resources.Register("Plan/玉米", Coin);
        Assert.Same(pea, Resources.Load("Plan/豌豆"));
        Assert.Same(Coin, Resources.Load("Plan/玉米"));
        Assert.Null(Resources.Load("Plan/nothing"));
        Assert.Equal("pea plant", Resources.Load("Plan/豌豆")!.Instantiate().name);
    }
}
