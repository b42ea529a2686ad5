using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine;

/// <summary>Owns the objects of the running game and steps them one frame at a time in a fixed order:
/// input, starts, updates, animators, sequences and tweens, triggers, late updates, destruction and scene loads.</summary>
public sealed class World
{
    [ThreadStatic] static World? current;

    readonly List<GameObject> roots = new();
    readonly List<Component> updaters = new();
    readonly List<Component> lateUpdaters = new();
    readonly List<Component> pendingStart = new();
    readonly List<Component> pendingActivation = new();
    readonly List<GameObject> pendingDestroy = new();
    readonly List<Component> pendingComponentDestroy = new();
    int buildDepth;
    int buildStart;
    bool anyDestroyed;

    /// <summary>The running world; objects created without one fail loudly.</summary>
    public static World? Current => current;

    public World(int seed = 0)
    {
        current = this;
        Seed = seed;
        Time.Reset();
        Screen.Reset();
        Camera.ResetMain();
        Random.InitState(seed);
        CosmeticRandom.InitState(seed);
        Motion.InitState(seed);
        Application.ResetQuit();
        Sequences = new SequenceRunner(this);
        Tweens = new TweenRunner();
        Input = new InputSystem();
        Animators = new AnimatorRunner();
        Physics = new PhysicsWorld();
        Audio = new AudioSystem();
        Scenes = new SceneManager(this);
    }

    /// <summary>The seed the run's random sources started from.</summary>
    public int Seed { get; }

    public SequenceRunner Sequences { get; }
    public TweenRunner Tweens { get; }
    public InputSystem Input { get; }
    public AnimatorRunner Animators { get; }
    public PhysicsWorld Physics { get; }
    public AudioSystem Audio { get; }
    public SceneManager Scenes { get; }

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Makes this world the current one (after another was created, as tests do).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>One simulation step of 1 / targetFrameRate seconds.</summary>
    public void Step()
    {
        current = this;
        Time.Advance();
        Input.BeginStep();
        Audio.Step();
        RunStarts();
        for (int i = 0; i < updaters.Count; i++)
        {
            var c = updaters[i];
            if (c.started && c.activeEnabled && c.IsAlive) Call(c, Callback.Update);
        }
        Animators.Step(this);
        Sequences.Step();
        Tweens.Step();
        Physics.Step(this);
        for (int i = 0; i < lateUpdaters.Count; i++)
        {
            var c = lateUpdaters[i];
            if (c.started && c.activeEnabled && c.IsAlive) Call(c, Callback.LateUpdate);
        }
        FlushDestroy();
        Scenes.RunPendingLoad();
    }

    /// <summary>Steps until the given number of scaled seconds has passed (at least one step).</summary>
    public void Run(float seconds)
    {
        float end = Time.time + seconds - 1e-4f;
        do Step(); while (Time.time < end && Time.timeScale > 0);
    }

    public void Steps(int count)
    {
        for (int i = 0; i < count; i++) Step();
    }

    /// <summary>Defers creation callbacks until the outermost build ends, so a whole tree
    /// (a template or a scene) is assembled before any of its components wakes.</summary>
    public BuildScope BeginBuild()
    {
        if (buildDepth++ == 0) buildStart = pendingActivation.Count;
        return new BuildScope(this);
    }

    public readonly struct BuildScope : IDisposable
    {
        readonly World world;
        internal BuildScope(World world) { this.world = world; }
        public void Dispose() => world.EndBuild();
    }

    void EndBuild()
    {
        if (--buildDepth > 0) return;
        // Only this build's components: a template instantiated from an Awake of an outer build wakes
        // before Instantiate returns, without waking the rest of the outer build early.
        int start = buildStart;
        for (int i = start; i < pendingActivation.Count; i++) Activate(pendingActivation[i]);
        pendingActivation.RemoveRange(start, pendingActivation.Count - start);
    }

    internal void Register(GameObject go) => roots.Add(go);

    internal int RootIndex(GameObject go) => roots.IndexOf(go);

    internal void OnParentChanged(GameObject go, bool wasRoot, bool isRoot)
    {
        if (wasRoot && !isRoot) roots.Remove(go);
        else if (!wasRoot && isRoot) roots.Add(go);
    }

    internal void OnComponentAdded(Component c)
    {
        var (update, late) = Component.Overrides(c.GetType());
        if (update) updaters.Add(c);
        if (late) lateUpdaters.Add(c);
        Activate(c);
    }

    internal void Activate(Component c)
    {
        if (!c.IsAlive || !c.gameObject.activeInHierarchy) return;
        if (buildDepth > 0)
        {
            pendingActivation.Add(c);
            return;
        }
        if (!c.awoken)
        {
            c.awoken = true;
            Call(c, Callback.Awake);
            if (!c.IsAlive || !c.gameObject.activeInHierarchy) return;
        }
        if (c.enabled && !c.activeEnabled)
        {
            c.activeEnabled = true;
            Call(c, Callback.OnEnable);
            if (!c.started) pendingStart.Add(c);
        }
    }

    internal void Deactivate(Component c, bool objectDeactivated)
    {
        if (objectDeactivated) Sequences.StopAll(c);
        if (!c.activeEnabled) return;
        c.activeEnabled = false;
        Call(c, Callback.OnDisable);
    }

    void RunStarts()
    {
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.started || !c.IsAlive || !c.activeEnabled) continue;
            c.started = true;
            Call(c, Callback.Start);
        }
        pendingStart.Clear();
    }

    internal void RequestDestroy(GameObject go)
    {
        if (!go.IsAlive || go.destroyRequested) return;
        go.destroyRequested = true;
        pendingDestroy.Add(go);
    }

    internal void RequestDestroy(Component c)
    {
        if (!c.IsAlive || c.destroyRequested) return;
        c.destroyRequested = true;
        pendingComponentDestroy.Add(c);
    }

    internal void MarkSurvivor(GameObject go)
    {
        if (go.transform.Parent is not null) go.transform.SetParent(null, true);
        go.survivesSceneLoad = true;
    }

    void FlushDestroy()
    {
        // Destroying can request more destruction (OnDestroy handlers); drain until quiet.
        for (int guard = 0; guard < 100 && (pendingDestroy.Count > 0 || pendingComponentDestroy.Count > 0); guard++)
        {
            for (int i = 0; i < pendingComponentDestroy.Count; i++) DestroyComponentNow(pendingComponentDestroy[i]);
            pendingComponentDestroy.Clear();
            for (int i = 0; i < pendingDestroy.Count; i++) DestroyNow(pendingDestroy[i]);
            pendingDestroy.Clear();
        }
        if (anyDestroyed)
        {
            anyDestroyed = false;
            updaters.RemoveAll(static c => !c.IsAlive);
            lateUpdaters.RemoveAll(static c => !c.IsAlive);
            roots.RemoveAll(static g => !g.IsAlive);
        }
    }

    /// <summary>Destroys at once; used for scene unloads and by the end-of-step flush.</summary>
    internal void DestroyNow(GameObject go)
    {
        if (!go.IsAlive) return;
        var parent = go.transform.Parent;
        DestroySubtree(go);
        parent?.DetachChild(go.transform);
        anyDestroyed = true;
    }

    void DestroySubtree(GameObject go)
    {
        if (!go.IsAlive) return;
        var components = go.Components;
        for (int i = 0, n = components.Count; i < n && i < components.Count; i++)
        {
            var c = components[i];
            Deactivate(c, objectDeactivated: true);
            if (c.awoken) Call(c, Callback.OnDestroy);
            c.IsAlive = false;
        }
        go.IsAlive = false;
        for (int i = 0; i < go.transform.childCount; i++) DestroySubtree(go.transform.GetChild(i).gameObject);
    }

    void DestroyComponentNow(Component c)
    {
        if (!c.IsAlive) return;
        Deactivate(c, objectDeactivated: true);
        if (c.awoken) Call(c, Callback.OnDestroy);
        c.IsAlive = false;
        c.gameObject.RemoveComponent(c);
        anyDestroyed = true;
    }

    /// <summary>Destroys every root that does not survive scene loads, at once.</summary>
    internal void UnloadScene()
    {
        foreach (var go in roots.ToArray())
            if (!go.survivesSceneLoad) DestroyNow(go);
        // Pending requests still run: a survivor may have asked to be destroyed earlier in the step.
        FlushDestroy();
        roots.RemoveAll(static g => !g.IsAlive);
        updaters.RemoveAll(static c => !c.IsAlive);
        lateUpdaters.RemoveAll(static c => !c.IsAlive);
        pendingStart.RemoveAll(static c => !c.IsAlive);
    }

    public GameObject? Find(string name)
    {
        foreach (var r in roots)
        {
            var f = FindIn(r, name);
            if (f is not null) return f;
        }
        return null;
    }

    static GameObject? FindIn(GameObject go, string name)
    {
        if (!go.IsAlive) return null;
        if (go.name == name) return go;
        for (int i = 0; i < go.transform.childCount; i++)
        {
            var f = FindIn(go.transform.GetChild(i).gameObject, name);
            if (f is not null) return f;
        }
        return null;
    }

    /// <summary>Every live component of type T in the world, active or not, in hierarchy order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var r in roots)
            if (r.IsAlive) list.AddRange(r.GetComponentsInChildren<T>(includeInactive: true));
        return list;
    }

    internal enum Callback { Awake, OnEnable, Start, Update, LateUpdate, OnDisable, OnDestroy }

    void Call(Component c, Callback cb)
    {
        try
        {
            switch (cb)
            {
                case Callback.Awake: c.Awake(); break;
                case Callback.OnEnable: c.OnEnable(); break;
                case Callback.Start: c.Start(); break;
                case Callback.Update: c.Update(); break;
                case Callback.LateUpdate: c.LateUpdate(); break;
                case Callback.OnDisable: c.OnDisable(); break;
                case Callback.OnDestroy: c.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            ReportException(c, cb.ToString(), e);
        }
    }

    /// <summary>One faulty object never ends the game: the error is logged with the object's name.</summary>
    public void ReportException(Component c, string where, Exception e)
    {
        string objName = c.IsAlive || c.gameObject is not null ? c.gameObject.name : "?";
        Log.Error($"{where} of {c.GetType().Name} on '{objName}' threw: {e}");
    }
}
