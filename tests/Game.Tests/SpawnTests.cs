/*
 * Tests the spawner's pools: shawarmas, rolls, camera splashes, order icons, customers and
 * bullets. Spawner builds a Spawn_Manager with tiny templates made by With and steps the world
 * once, after which the tests take items out, return them and check whether the same object comes
 * back. Pools hand out the item that has waited longest, so a returned item goes behind those
 * already idle. Kinds without a template have to give null.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class SpawnTests
{
    /// <summary>
    /// Makes a template whose objects carry the given name and one component of type T. Without a
    /// scale the object keeps its default one; with a scale, tests can tell whether a reused object
    /// was reset to it.
    /// </summary>
    static Template With<T>(string name, Vector3? scale = null) where T : Component, new() => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        if (scale is { } s) go.transform.localScale = s;
        go.AddComponent<T>();
        return go;
    });

    static Spawn_Manager Spawner(SaveFolder f)
    {
        var spawner = new GameObject("spawner").AddComponent<Spawn_Manager>();
        spawner.shawema_prefab = With<shawema>("shawema");
        spawner.comd_shawema_prefab = With<com_shawema>("roll");
        spawner.camare_vxf_prefab = With<SpriteRenderer>("splash");
        spawner.shawema_target = new GameObject("target");
        spawner.shawema_target.transform.position = new Vector3(2, -1, 0);
        spawner.wandoi_bullet = With<SpriteRenderer>("pea");
        spawner.Coca_food = With<Image>("cola", new Vector3(0.5f));
        spawner.coffe_food = With<Image>("coffee");
        spawner.zombiecontain = new GameObject("zombies");
        // The templates have to be in place before this step, because the first shawarmas and the
        // idle splashes are built from them before a test asks for any.
        f.World.Step();
        return spawner;
    }

    [Fact]
    public void Three_shawarmas_wait_at_the_start_and_the_fourth_makes_two_more()
    {
        using var f = new SaveFolder();
        var spawner = Spawner(f);
        Assert.Equal(3, spawner.shawema_queue.Count);
        Assert.All(spawner.shawema_queue, s => Assert.False(s.gameObject.activeSelf));

        var taken = new List<shawema>();
        // The first three takes empty the queue. The fourth finds it empty, so two are made: one
        // is handed out and one stays waiting.
        for (int i = 0; i < 4; i++) taken.Add(spawner.spawn_Shawema(Vector3.Zero)!);

        Assert.Equal(4, taken.Distinct().Count());
        Assert.Single(spawner.shawema_queue);

        spawner.Retun_Shawema(taken[0]);
        Assert.False(taken[0].gameObject.activeSelf);
        // A returned shawarma joins the back of the queue and is reused after those already
        // waiting.
        Assert.Same(spawner.shawema_queue.Last(), taken[0]);
    }

    [Fact]
    public void A_new_shawarma_slides_from_its_start_to_the_table()
    {
        using var f = new SaveFolder();
        var spawner = Spawner(f);
        var start = new Vector3(-4, 3, 0);

        var item = spawner.spawn_Shawema(start)!;
        Assert.True(item.gameObject.activeSelf);
        Assert.Equal(start, item.transform.position);

        f.World.Run(0.15f);
        Assert.NotEqual(start, item.transform.position);
        // The slide is still under way at 0.15 seconds and has to be finished at 0.35.
        f.World.Run(0.2f);
        Assert.Equal(new Vector3(2, -1, 0), item.transform.position);

        // Taken back mid-slide: the move is dropped rather than finished on a hidden object.
        var early = spawner.spawn_Shawema(start)!;
        f.World.Run(0.1f);
        spawner.Retun_Shawema(early);
        var stopped = early.transform.position;
        // Half a second is longer than a whole slide, so a move that was still running would have
        // shifted the object by now.
        f.World.Run(0.5f);
        Assert.Equal(stopped, early.transform.position);
    }

    [Fact]
    public void Rolls_are_made_two_at_a_time_on_demand_and_appear_at_the_table()
    {
        using var f = new SaveFolder();
        var spawner = Spawner(f);
        Assert.Empty(spawner.comnd_shawema_queue);

        var roll = spawner.spawn_comd_Shawema()!;
        Assert.Equal(new Vector3(2, -1, 0), roll.transform.position);
        Assert.Single(spawner.comnd_shawema_queue);

        // One roll of the pair is still waiting, so the returned one queues behind it. The next
        // take gives the other roll and the one after that gives this roll again.
        spawner.Retun_comd_Shawema(roll);
        Assert.NotSame(roll, spawner.spawn_comd_Shawema());
        Assert.Same(roll, spawner.spawn_comd_Shawema());
    }

    [Fact]
    public void A_splash_fades_over_three_seconds_and_only_then_is_reused()
    {
        using var f = new SaveFolder();
        // The camera is created before the spawner takes its first step, because the idle splashes
        // are built below it and are searched for there.
        var camera = new GameObject("camera").AddComponent<Camera>();
        var spawner = Spawner(f);

        // The splashes are built idle before play.
        int pooled = FindSplashes(camera).Count;
        Assert.True(pooled >= 2);
        Assert.Equal(pooled, spawner.camare_vxf.Count);

        spawner.spawn_camare_vxf(new Vector3(1, 2, -5));
        var first = Assert.Single(FindSplashes(camera), r => r.gameObject.activeSelf);
        Assert.Equal(pooled - 1, spawner.camare_vxf.Count);
        // The splash takes x and y from the request, but it appears at depth 9 and not at the
        // requested -5.
        Assert.Equal(new Vector3(1, 2, 9), first.transform.position);
        Assert.Equal(1f, first.Alpha);

        spawner.spawn_camare_vxf(Vector3.Zero);
        Assert.Equal(2, FindSplashes(camera).Count(r => r.gameObject.activeSelf));
        Assert.True(first.gameObject.activeSelf);

        // Both splashes started in the same frame, so just over three seconds brings both back and
        // the pool is full again.
        f.World.Run(3.05f);
        Assert.False(first.gameObject.activeSelf);
        Assert.Equal(0f, first.Alpha);
        Assert.Equal(pooled, spawner.camare_vxf.Count);

        // Faded splashes queue up again behind the idle ones: the first comes back, nothing new is built.
        while (!first.gameObject.activeSelf) spawner.spawn_camare_vxf(Vector3.Zero);
        Assert.Equal(1f, first.Alpha);
        Assert.Equal(pooled, FindSplashes(camera).Count);
    }

    /// <summary>
    /// Inactive objects have to be included, since idle splashes are switched off and would be
    /// missed in the counts.
    /// </summary>
    static List<SpriteRenderer> FindSplashes(Camera camera) => camera.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);

    [Fact]
    public void An_order_icon_from_the_pool_is_white_opaque_and_at_its_template_scale()
    {
        using var f = new SaveFolder();
        var spawner = Spawner(f);
        var bubble = new GameObject("bubble");

        var cola = spawner.spawn_Food_image(food_type.饮料, bubble.transform, water_type.caco, creat_Item.Null)!;
        Assert.Equal("cola", cola.gameObject.name);
        // Spoils the colour and the scale before the return. A pool that skipped the reset would
        // pass these on to the next order.
        cola.color = new Color(1, 0, 0, 0.2f);
        cola.transform.localScale = new Vector3(3);
        spawner.return_Image(cola);

        var again = spawner.spawn_Food_image(food_type.饮料, bubble.transform, water_type.caco, creat_Item.Null)!;
        Assert.Same(cola, again);
        Assert.Equal(Color.white, again.color);
        // The scale has to come from the cola template, which was authored at 0.5, and not from a
        // default of 1.
        Assert.Equal(new Vector3(0.5f), again.transform.localScale);

        Assert.Equal("coffee", spawner.spawn_Food_image(food_type.饮料, bubble.transform, water_type.coffe, creat_Item.Null)!.gameObject.name);
        Assert.Null(spawner.spawn_Food_image(food_type.NUll, bubble.transform, water_type.caco, creat_Item.Null));
    }

    [Fact]
    public void Customers_come_from_the_first_template_of_their_kind_and_unknown_kinds_give_none()
    {
        using var f = new SaveFolder();
        var spawner = Spawner(f);
        // Two templates share this kind under different names, so the name of the spawned customer
        // shows which one was used.
        spawner.spawn_zombie_list.Add(new CustomerTemplate(zombie_type.普遍, With<Zombie_Base>("plain_a")));
        spawner.spawn_zombie_list.Add(new CustomerTemplate(zombie_type.普遍, With<Zombie_Base>("plain_b")));
        spawner.spawn_zombie_list.Add(new CustomerTemplate(zombie_type.报纸, With<Zombie_Base>("reader")));

        var a = spawner.Spawn_Zombie(zombie_type.普遍)!;
        var reader = spawner.Spawn_Zombie(zombie_type.报纸)!;
        Assert.Equal("plain_a", a.name);
        Assert.Equal("reader", reader.name);
        Assert.Same(spawner.zombiecontain!.transform, a.transform.Parent);
        Assert.Null(spawner.Spawn_Zombie(zombie_type.巨人));

        spawner.Return_Zombie(a);
        // A returned customer is reused for its own kind; the check is on identity, since a new
        // one would have the same name.
        Assert.Same(a, spawner.Spawn_Zombie(zombie_type.普遍));
    }

    [Theory]
    [InlineData(creat_Item.番茄酱)]
    [InlineData(creat_Item.Null)]
    [InlineData(creat_Item.玉米)] // its template is not authored in this fixture
    public void Fillings_without_a_bullet_template_give_none(creat_Item filling)
    {
        using var f = new SaveFolder();
        var spawner = Spawner(f);
        Assert.Null(spawner.spawn_bullet(filling, null));
        // The pea bullet shows that this spawner can make bullets, so the null above is due to the
        // filling.
        Assert.Equal("pea", spawner.spawn_bullet(creat_Item.豌豆, null)!.name);
    }
}
