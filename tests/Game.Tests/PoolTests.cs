/*
 * Runs PoolManager through hand-outs, returns, clearing and destruction, and checks which object
 * comes out next and where it sits. The templates build objects at one shared placement, so a
 * fresh copy can be told from a reused one by its position. Returning an object under its name
 * creates that name's queue, and a later hand-out takes from the queue and tops it up with
 * sleeping copies. Each test opens a SaveFolder before it reads PoolManager.instatnce, and the
 * tests that destroy objects step that folder's world before asking the pool again.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

public class PoolTests
{
    /// <summary>
    /// Counts its own Awake calls, which lets a test tell a sleeping copy (0) from one that has
    /// been handed out (1).
    /// </summary>
    public sealed class Wakes : Component
    {
        public int awakes;
        protected override void Awake() => awakes++;
    }

    /// <summary>
    /// Neither zero nor a position any test moves an object to, so finding it as the local position
    /// means the template placement was kept.
    /// </summary>
    static readonly Vector3 TemplatePlace = new(1, 2, 0);

    static Template Plain(string name) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = TemplatePlace;
        go.AddComponent<Wakes>();
        return go;
    });

    static Template Customer(string name) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = TemplatePlace;
        go.AddComponent<Zombie_Base>();
        return go;
    });

    /// <summary>
    /// Carries an Image, the kind whose placement on reuse differs from that of the other
    /// templates.
    /// </summary>
    static Template Icon(string name) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = TemplatePlace;
        go.AddComponent<Image>();
        return go;
    });

    [Fact]
    public void A_first_hand_out_is_a_fresh_copy_at_the_template_placement_and_makes_no_pool()
    {
        using var f = new SaveFolder();
        var pools = PoolManager.instatnce;
        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(10, 0, 0);

        var go = pools.spwnObj(Plain("bullet"), "bullet", parent.transform)!;

        Assert.Equal("bullet", go.name);
        Assert.Same(parent.transform, go.transform.Parent);
        Assert.Equal(TemplatePlace, go.transform.localPosition);
        // A hand-out alone leaves PoolDic empty; only a return adds an entry.
        Assert.Empty(pools.PoolDic);
    }

    [Fact]
    public void A_returned_object_comes_back_where_it_was_and_the_pool_grows_by_two_sleeping_copies()
    {
        using var f = new SaveFolder();
        var pools = PoolManager.instatnce;
        var template = Plain("bullet");
        var go = pools.spwnObj(template, "bullet", null)!;
        // Moved off the template placement so that a reused object cannot pass for a new copy.
        go.transform.position = new Vector3(5, 6, 0);

        // Returned twice on purpose: the second return must not queue the object again, or two
        // later hand-outs would share it.
        pools.PushObj(go, go.name);
        pools.PushObj(go, go.name);
        var pool = pools.PoolDic["bullet"];
        Assert.Single(pool.PoolQueue);
        Assert.False(go.activeSelf);
        Assert.Equal("Pool", pool.PoolDataObj.transform.Parent!.name);

        var parent = new GameObject("parent");
        parent.transform.position = new Vector3(-3, 0, 0);
        var again = pools.spwnObj(template, "bullet", parent.transform);

        Assert.Same(go, again);
        Assert.True(go.activeSelf);
        Assert.Same(parent.transform, go.transform.Parent);
        // The world position survives the new parent: under a parent at x = -3 the local x becomes
        // 8, not 5.
        Assert.Equal(new Vector3(5, 6, 0), go.transform.position);
        // The queue held one object, which was taken, and two copies were added: 1 - 1 + 2 = 2.
        Assert.Equal(2, pool.PoolQueue.Count);
        foreach (var copy in pool.PoolQueue)
        {
            Assert.Equal("bullet", copy.name);
            Assert.False(copy.activeSelf);
            Assert.Same(pool.PoolDataObj.transform, copy.transform.Parent);
            // Idle copies have not woken: their creation runs when they are first handed out.
            Assert.Equal(0, copy.GetComponent<Wakes>()!.awakes);
        }

        var next = pools.spwnObj(template, "bullet", null)!;
        Assert.Equal(1, next.GetComponent<Wakes>()!.awakes);
        // One left and one taken: two more were made.
        Assert.Equal(3, pool.PoolQueue.Count);
    }

    [Fact]
    public void Image_elements_from_a_pool_sit_at_the_parent_origin_other_kinds_keep_their_world_position()
    {
        using var f = new SaveFolder();
        var pools = PoolManager.instatnce;
        var parent = new GameObject("bubble");
        parent.transform.position = new Vector3(4, 4, 0);

        var icon = pools.spwnObj_image(Icon("icon"), "icon", parent.transform)!;
        var zombie = pools.spwnObj_zombie(Customer("zombie"), "zombie", parent.transform)!;
        // On a first hand-out both kinds keep the template's local placement. They part ways only
        // on reuse.
        Assert.Equal(TemplatePlace, icon.transform.localPosition);
        Assert.Equal(TemplatePlace, zombie.transform.localPosition);

        pools.PushObj_Image(icon, icon.gameObject.name);
        pools.PushObj_zombie(zombie, zombie.name);
        var other = new GameObject("other");
        other.transform.position = new Vector3(-7, 1, 0);

        // A new Template instance still yields the old object, because the pool is found by name
        // and not by template.
        Assert.Same(icon, pools.spwnObj_image(Icon("icon"), "icon", other.transform));
        Assert.Same(zombie, pools.spwnObj_zombie(Customer("zombie"), "zombie", other.transform));
        // The icon drops its old offset and lands on the new parent's origin.
        Assert.Equal(Vector3.Zero, icon.transform.localPosition);
        // This is the place it had under the first parent, (4, 4, 0) + (1, 2, 0), although the new
        // parent stands at (-7, 1, 0).
        Assert.Equal(new Vector3(5, 6, 0), zombie.transform.position);
    }

    [Fact]
    public void Clearing_forgets_pools_and_a_destroyed_pooled_object_is_a_miss()
    {
        using var f = new SaveFolder();
        var pools = PoolManager.instatnce;
        var template = Plain("fx");
        var go = pools.spwnObj(template, "fx", null)!;
        pools.PushObj(go, "fx");

        pools.ClearPool();
        var fresh = pools.spwnObj(template, "fx", null)!;
        Assert.NotSame(go, fresh);

        pools.PushObj(fresh, "fx");
        f.World.Step();
        // The object is destroyed while its pool still queues it, and the step lets that take
        // effect before the next hand-out.
        Component.Destroy(fresh);
        f.World.Step();
        // Capturing starts just before the hand-out, so the "miss" message can only come from that
        // call.
        using var log = Log.Capture();
        Assert.Null(pools.spwnObj(template, "fx", null));
        Assert.Contains("miss", log.Messages(LogLevel.Info));
    }

    [Fact]
    public void After_the_pool_root_goes_with_its_scene_the_next_return_builds_it_again()
    {
        using var f = new SaveFolder();
        var pools = PoolManager.instatnce;
        var template = Plain("fx");
        var a = pools.spwnObj(template, "fx", null)!;
        pools.PushObj(a, "fx");
        var firstRoot = pools.poolObject!;

        Component.Destroy(firstRoot);
        f.World.Step();
        // The pooled object went down with its root, so this hand-out meets the dead entry and
        // gives null. The following one succeeds again.
        Assert.Null(pools.spwnObj(template, "fx", null));
        var b = pools.spwnObj(template, "fx", null)!;
        pools.PushObj(b, "fx");

        Assert.NotSame(firstRoot, pools.poolObject);
        Assert.True(pools.poolObject!.IsAlive);
        // The "fx" holder must hang under the new root too, not only the root be replaced.
        Assert.Same(pools.PoolDic["fx"].PoolDataObj.transform.Parent, pools.poolObject.transform);
    }
}
