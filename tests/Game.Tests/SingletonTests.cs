/*
 * Checks which component two singleton bases hand out as Instance when a duplicate appears, when
 * scenes change and when a world is discarded. Each probe class closes its generic base over
 * itself, so the two bases are tried on separate instances. The scene tests register builders on
 * the SaveFolder's world, load them with LoadNow and step the world before asserting on the
 * survivors.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests;

public class SingletonTests
{
    public sealed class ProbeManager : SigleManger_Mono<ProbeManager>
    {
        /// <summary>
        /// Keeps what Instance gave during Start, which shows that the claim is settled before
        /// Start runs and not merely by the time of the assertions.
        /// </summary>
        public ProbeManager? seenAtStart;
        protected override void Start() => seenAtStart = Instance;
    }

    public sealed class ProbeKeeper : PersistentSingleton<ProbeKeeper> { }

    [Fact]
    public void A_second_scene_manager_removes_only_itself_and_the_next_scene_takes_over()
    {
        using var f = new SaveFolder();
        ProbeManager? first = null, second = null, next = null;
        f.World.Scenes.Register("a", () =>
        {
            first = new GameObject("first").AddComponent<ProbeManager>();
            second = new GameObject("second").AddComponent<ProbeManager>();
        });
        f.World.Scenes.Register("b", () => next = new GameObject("next").AddComponent<ProbeManager>());

        f.World.Scenes.LoadNow("a");
        f.World.Step();
        Assert.Same(first, ProbeManager.Instance);
        Assert.Same(first, first!.seenAtStart);
        // The duplicate loses just its component and its GameObject lives on, unlike the
        // persistent copy below, whose object goes too.
        Assert.False(second!.IsAlive);
        Assert.True(second.gameObject.IsAlive);

        f.World.Scenes.LoadNow("b");
        f.World.Step();
        Assert.False(first.IsAlive);
        Assert.Same(next, ProbeManager.Instance);
        Assert.True(ProbeManager.HasInstance);
    }

    [Fact]
    public void A_persistent_singleton_survives_scene_changes_and_a_later_copy_destroys_its_object()
    {
        using var f = new SaveFolder();
        ProbeKeeper? kept = null, copy = null;
        f.World.Scenes.Register("a", () => kept = new GameObject("kept").AddComponent<ProbeKeeper>());
        f.World.Scenes.Register("b", () => copy = new GameObject("copy").AddComponent<ProbeKeeper>());

        f.World.Scenes.LoadNow("a");
        f.World.Scenes.LoadNow("b");
        f.World.Step();

        Assert.True(kept!.IsAlive);
        Assert.False(copy!.gameObject.IsAlive);
        Assert.Same(kept, ProbeKeeper.Instance);
    }

    [Fact]
    public void An_instance_left_in_a_discarded_world_counts_as_absent()
    {
        using (var f = new SaveFolder())
        {
            // No scene is loaded here, so Instance has to be claimed by adding the component
            // alone.
            new GameObject("old").AddComponent<ProbeManager>();
            Assert.True(ProbeManager.HasInstance);
        }
        using var g = new SaveFolder();
        Assert.False(ProbeManager.HasInstance);
        var fresh = new GameObject("new").AddComponent<ProbeManager>();
        Assert.Same(fresh, ProbeManager.Instance);
    }
}
