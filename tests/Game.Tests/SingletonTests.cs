using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

public class SingletonTests
{
    public sealed class Probe_Manager : SigleManger_Mono<Probe_Manager>
    {
        public Probe_Manager? seenAtStart;
        protected override void Start() => seenAtStart = Instance;
    }

    public sealed class Probe_Keeper : PersistentSingleton<Probe_Keeper> { }

    [Fact]
    public void A_second_scene_manager_removes_only_itself_and_the_next_scene_takes_over()
    {
        using var f = new SaveFolder();
        Probe_Manager? first = null, second = null, next = null;
        f.World.Scenes.Register("a", () =>
        {
            first = new GameObject("first").AddComponent<Probe_Manager>();
            second = new GameObject("second").AddComponent<Probe_Manager>();
        });
        f.World.Scenes.Register("b", () => next = new GameObject("next").AddComponent<Probe_Manager>());

        f.World.Scenes.LoadNow("a");
        f.World.Step();
        Assert.Same(first, Probe_Manager.Instance);
        Assert.Same(first, first!.seenAtStart);
        Assert.False(second!.IsAlive);
        Assert.True(second.gameObject.IsAlive);

        f.World.Scenes.LoadNow("b");
        f.World.Step();
        Assert.False(first.IsAlive);
        Assert.Same(next, Probe_Manager.Instance);
        Assert.True(Probe_Manager.HasInstance);
    }

    [Fact]
    public void A_persistent_singleton_survives_scene_changes_and_a_later_copy_destroys_its_object()
    {
        using var f = new SaveFolder();
        Probe_Keeper? kept = null, copy = null;
        f.World.Scenes.Register("a", () => kept = new GameObject("kept").AddComponent<Probe_Keeper>());
        f.World.Scenes.Register("b", () => copy = new GameObject("copy").AddComponent<Probe_Keeper>());

        f.World.Scenes.LoadNow("a");
        f.World.Scenes.LoadNow("b");
        f.World.Step();

        Assert.True(kept!.IsAlive);
        Assert.False(copy!.gameObject.IsAlive);
        Assert.Same(kept, Probe_Keeper.Instance);
    }

    [Fact]
    public void An_instance_left_in_a_discarded_world_counts_as_absent()
    {
        using (var f = new SaveFolder())
        {
            new GameObject("old").AddComponent<Probe_Manager>();
            Assert.True(Probe_Manager.HasInstance);
        }
        using var g = new SaveFolder();
        Assert.False(Probe_Manager.HasInstance);
        var fresh = new GameObject("new").AddComponent<Probe_Manager>();
        Assert.Same(fresh, Probe_Manager.Instance);
    }
}
