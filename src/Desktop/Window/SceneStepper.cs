namespace ZombieShawarma.Desktop;

/// <summary>Runs the session's fixed simulation steps that the real time since the last frame pays for.
/// A scene is only whole once its components have started (the first step after it is built), so a scene
/// built by the last step gets a few more steps at once: drawn before that, the first frame would show a
/// kitchen with no stations and the clock at 00:00.</summary>
internal sealed class SceneStepper
{
    /// <summary>Steps run to start a freshly built scene before it is drawn (a start may load another scene).</summary>
    const int MaxStartSteps = 3;

    readonly GameSession session;
    readonly FrameClock clock = new();
    double last;
    bool unstarted = true;

    public SceneStepper(GameSession session)
    {
        this.session = session;
        session.World.Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>True once the session has ended (its step count, its day, a quit).</summary>
    public bool Done { get; private set; }

    /// <summary>Steps up to <paramref name="now"/> (seconds of the run's clock).</summary>
    public void Run(double now)
    {
        int steps = clock.Advance(now - last, Time.FixedStep);
        last = now;
        // Any step starts what the steps before it built; only a scene built by the last one is still unstarted.
        for (int i = 0; i < steps && !Done; i++) Step();
        for (int i = 0; i < MaxStartSteps && unstarted && !Done; i++) Step();
    }

    void Step()
    {
        unstarted = false;
        Done = !session.Step();
    }

    void OnSceneLoaded(string _) => unstarted = true;
}
