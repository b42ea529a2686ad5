/*
 * Checks how scenes are registered, loaded and replaced, and what survives a load. The constructor
 * registers two builders that run only when their scene is loaded; tests load them at once with
 * LoadNow or ask for a load through SceneManager.Load, which waits for the end of the step.
 * Results are read from the shared lifecycle journal, from World.Find and from the IsAlive flags.
 * The journal is static, so it is cleared before each test.
 */
using System.Numerics;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine.Tests;

public class SceneTests
{
    readonly World world = new();
    readonly List<string> journal = LifecycleRecorder.journal;

    public SceneTests()
    {
        journal.Clear();
        world.Scenes.Register("menu_scene", () =>
        {
            var first = new GameObject("menu").AddComponent<LifecycleRecorder>();
            // The button is created after this hook is set, so finding it proves that the whole
            // scene was built before the first Awake.
            first.onAwake = _ => journal.Add(GameObject.Find("button") is null ? "button missing" : "button found");
            new GameObject("button", first.transform).AddComponent<LifecycleRecorder>();
        });
        world.Scenes.Register("Store", () => new GameObject("shelf").AddComponent<LifecycleRecorder>());
    }

    sealed class Loader : Component
    {
        public string? scene;
        public GameObject? destroyFirst;
        public bool now;

        /// <summary>
        /// Acts once per assigned scene name: the name is cleared at the end, or the loader would
        /// ask again in each step it survives.
        /// </summary>
        protected internal override void Update()
        {
            if (scene is null) return;
            // Comes before the load so that the object is already marked for destruction when the
            // load decides what to keep.
            if (destroyFirst is not null) Destroy(destroyFirst);
            if (now) gameObject.World.Scenes.LoadNow(scene);
            else SceneManager.Load(scene);
            scene = null;
        }
    }

    [Fact]
    public void A_scene_is_built_whole_before_it_wakes_and_starts_on_the_next_step()
    {
        world.Scenes.LoadNow("menu_scene");
        Assert.Equal("menu_scene", world.Scenes.ActiveScene);
        // No step has run yet, so waking is part of LoadNow itself; only Start is left for the
        // next step.
        Assert.Equal(new[] { "menu:Awake", "button found", "menu:OnEnable", "button:Awake", "button:OnEnable" }, journal);
        world.Step();
        Assert.Contains("menu:Start", journal);
    }

    [Fact]
    public void A_load_requested_in_a_step_happens_at_its_end_and_keeps_only_the_survivors_with_their_children()
    {
        world.Scenes.LoadNow("menu_scene");
        var keeper = new GameObject("save keeper");
        var keptChild = new GameObject("kept child", keeper.transform);
        Component.DontDestroyOnLoad(keeper);
        var mover = new GameObject("mover");
        // Five seconds is far longer than the steps run here, so the tween is still going when its
        // object is removed and has to be stopped by the load.
        var tween = mover.transform.MoveTo(Vector3.One, 5f);
        var loader = new GameObject("loader").AddComponent<Loader>();
        string? loaded = null;
        world.Scenes.SceneLoaded += n => loaded = n;
        // Gets the Start calls out of the way, so the journal below holds only the step that
        // performs the load.
        world.Step();
        journal.Clear();

        loader.scene = "Store";
        world.Step();
        Assert.Equal("Store", loaded);
        Assert.Equal("Store", world.Scenes.ActiveScene);
        // The old scene still gets its LateUpdate, is then torn down object by object, and only
        // afterwards does the new scene wake. The filter drops Update entries but keeps
        // LateUpdate, because the colon is part of the suffix.
        Assert.Equal(new[] { "menu:LateUpdate", "button:LateUpdate", "menu:OnDisable", "menu:OnDestroy", "button:OnDisable", "button:OnDestroy", "shelf:Awake", "shelf:OnEnable" },
            journal.Where(j => !j.EndsWith(":Update")));
        Assert.False(loader.IsAlive || mover.IsAlive);
        Assert.False(tween.IsActive);
        Assert.True(keeper.IsAlive && keptChild.IsAlive);
        Assert.Same(keeper, world.Find("save keeper"));
        Assert.NotNull(world.Find("shelf"));
        Assert.Null(world.Find("menu"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_survivor_destroyed_in_the_step_of_a_load_is_still_destroyed(bool loadAtOnce)
    {
        // Protected from the load and marked for destruction in the same step. Destruction must
        // win whether the load runs at the end of the step or in the middle of Update.
        var keeper = new GameObject("keeper");
        Component.DontDestroyOnLoad(keeper);
        var loader = new GameObject("loader").AddComponent<Loader>();
        loader.destroyFirst = keeper;
        loader.now = loadAtOnce;
        loader.scene = "Store";
        world.Step();
        Assert.False(keeper.IsAlive);
        Assert.NotNull(world.Find("shelf"));
    }

    [Fact]
    public void Unknown_scenes_and_throwing_builders_are_logged_and_the_game_goes_on()
    {
        using var log = Log.Capture();
        world.Scenes.Register("broken", () =>
        {
            new GameObject("half").AddComponent<LifecycleRecorder>();
            throw new InvalidOperationException("missing sprite");
        });
        world.Scenes.LoadNow("menu_scene");
        world.Scenes.LoadNow("nowhere");
        SceneManager.Load("nowhere either");
        // The deferred request is looked up only here, so its error follows the one from LoadNow.
        world.Step();
        Assert.Equal("menu_scene", world.Scenes.ActiveScene);
        Assert.NotNull(world.Find("menu"));

        world.Scenes.LoadNow("broken");
        world.Step();
        // What a builder made before it threw stays in the world; the load is not rolled back.
        Assert.NotNull(world.Find("half"));
        var errors = log.Messages(LogLevel.Error).ToList();
        Assert.Equal(3, errors.Count);
        Assert.Contains("nowhere", errors[0]);
        Assert.Contains("nowhere either", errors[1]);
        Assert.Contains("missing sprite", errors[2]);
    }
}
