using System.Numerics;
using ZombieShawarma.Engine;
namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>Builds a real scene headless on a fresh world with a temporary data folder and a fixed seed,
/// steps it, touches it through the engine's touch list, and cleans up after itself.
/// <code>
/// using var game = new GameHarness(); // a new game; GameHarness.Kitchen() for a prepared one
/// game.Run(5);
/// game.Press(new Vector3(-3, 1, 0));
/// Assert.Equal(85, game.Get&lt;Game_Manager&gt;().game_time);
/// </code></summary>
public sealed class GameHarness : IDisposable
{
    public const int DefaultSeed = 20251223;

    public World World { get; }
    public string DataDir { get; }

    /// <summary>A new game in the scene (null loads nothing: build your own objects). For a save that owns
    /// stations, a later day, coins or boss mode, start from <see cref="Kitchen"/>.</summary>
    public GameHarness(string? scene = "game_play") : this(new KitchenSetup(), scene) { }

    internal GameHarness(KitchenSetup setup, string? scene)
    {
        DataDir = TempDataFolder.Create();
        GameStatics.Reset();
        World = new World(setup.Seed);
        GameBootstrap.StartAsBoss = setup.Boss;
        if (setup.WritesSave) KitchenSave.Write(setup);
        foreach (var plant in setup.Plants) plant(DataDir);
        GameBootstrap.Install(World);
        if (scene is not null) World.Scenes.LoadNow(scene);
    }

    /// <summary>Starts describing a kitchen: owned stations and levels, day, coins, boss, seed.</summary>
    public static KitchenSetup Kitchen() => new();

    // ---- time ----

    public void Step() => World.Step();

    public void Steps(int count) => World.Steps(count);

    /// <summary>Steps for this many seconds of game time (or until the game pauses itself).</summary>
    public void Run(float seconds) => World.Run(seconds);

    /// <summary>Steps until the condition holds; false when it did not within <paramref name="maxSteps"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxSteps = 100_000)
    {
        for (int i = 0; i < maxSteps; i++)
        {
            if (condition()) return true;
            World.Step();
        }
        return condition();
    }

    // ---- touches, at world points through the main camera ----

    public static Vector2 ToScreen(Vector3 world)
    {
        var cam = Camera.main ?? throw new InvalidOperationException("The scene has no main camera");
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Down(int finger, Vector3 world) => World.Input.PointerDown(finger, ToScreen(world));

    public void Move(int finger, Vector3 world) => World.Input.PointerMove(finger, ToScreen(world));

    public void Up(int finger, Vector3 world) => World.Input.PointerUp(finger, ToScreen(world));

    public void Cancel(int finger) => World.Input.PointerCancel(finger);

    /// <summary>Touch down, hold for <paramref name="holdSteps"/> steps, lift, and step once more.</summary>
    public void Press(Vector3 world, int holdSteps = 1, int finger = 0) => World.TapWorld(world, holdSteps, finger);

    /// <summary>Touch down at the first point, drag through the others (<paramref name="stepsPerLeg"/> steps
    /// from one point to the next), lift at the last, and step once more.</summary>
    public void Drag(int stepsPerLeg, params Vector3[] points)
    {
        if (points.Length == 0) return;
        var script = new TouchScript();
        var finger = script.Finger(0).DownAtWorld(points[0]);
        for (int i = 1; i < points.Length; i++) finger.DragToWorld(points[i], stepsPerLeg);
        finger.Up().Wait(1);
        script.Run(World);
    }

    public void Drag(params Vector3[] points) => Drag(5, points);

    /// <summary>A quick swipe: one step from point to point.</summary>
    public void Swipe(params Vector3[] points) => Drag(1, points);

    /// <summary>Several fingers at once: build the script, then it runs step by step.</summary>
    public void Touches(Action<TouchScript> build)
    {
        var script = new TouchScript();
        build(script);
        script.Run(World);
    }

    /// <summary>A press at a point of the design canvas (2000 x 900 pixels, origin top-left): HUD and panels.</summary>
    public void PressDesign(Vector2 design, int finger = 0)
    {
        var cam = Camera.main ?? throw new InvalidOperationException("The scene has no main camera");
        var screen = cam.DesignToScreen(design);
        World.Input.PointerDown(finger, screen);
        Step();
        World.Input.PointerUp(finger, screen);
        Step();
    }

    /// <summary>A press on the middle of a UI widget (a button, a panel).</summary>
    public void PressUI(Component widget) => PressDesign(DesignCenter(widget));

    /// <summary>A press on the middle of the UI widget of that object name.</summary>
    public void PressUI(string name) => PressUI(Object(name).GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"'{name}' is no UI widget"));

    /// <summary>The middle of a UI widget on the design canvas (2000 x 900 pixels, origin top-left).</summary>
    public static Vector2 DesignCenter(Component widget)
    {
        var rt = widget.GetComponent<RectTransform>() ?? throw new ArgumentException($"'{widget.name}' is not a UI element");
        var canvas = widget.GetComponentInParent<Canvas>() ?? throw new ArgumentException($"'{widget.name}' is not on a canvas");
        return canvas.CanvasToDesign(rt.ComputeCanvasRect().center);
    }

    /// <summary>A UI widget's rectangle on the design canvas (origin top-left).</summary>
    public static Rect DesignRect(RectTransform rt)
    {
        var canvas = rt.GetComponentInParent<Canvas>() ?? throw new ArgumentException($"'{rt.name}' is not on a canvas");
        var r = rt.ComputeCanvasRect();
        Vector2 a = canvas.CanvasToDesign(new(r.x, r.y)), b = canvas.CanvasToDesign(new(r.xMax, r.yMax));
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>Presses a key for one step.</summary>
    public void Key(Key key)
    {
        World.Input.KeyDown(key);
        Step();
        World.Input.KeyUp(key);
        Step();
    }

    // ---- looking at the game ----

    /// <summary>The first live component of that type in the world (active or not).</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene");

    public T? Find<T>() where T : class
    {
        var all = World.FindAll<T>();
        return all.Count > 0 ? all[0] : null;
    }

    public List<T> All<T>() where T : class => World.FindAll<T>();

    public GameObject Object(string name) =>
        World.Find(name) ?? throw new InvalidOperationException($"No object named '{name}'");

    public string SavePath => Path.Combine(DataDir, System_ArchiveData_StoreData.saveFileName_StoreData);

    public string SaveText => File.ReadAllText(SavePath);

    public void Dispose()
    {
        // Destroying every object (survivors included) makes the game's singletons report absent,
        // so the next test's scene registers its own.
        World.MakeCurrent();
        foreach (var root in World.Roots.ToArray()) Component.Destroy(root);
        Time.timeScale = 1;
        World.Step();
        GameStatics.Reset();
        TempDataFolder.Delete(DataDir);
    }
}
