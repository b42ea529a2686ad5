using System.Collections.Concurrent;
using System.Reflection;

namespace ZombieShawarma.Engine;

/// <summary>Behaviour attached to a <see cref="GameObject"/>. Every lifecycle method is optional;
/// components that do not override <c>Update</c> or <c>LateUpdate</c> are never visited for them.</summary>
public abstract class Component
{
    static readonly ConcurrentDictionary<Type, (bool update, bool late)> overrideCache = new();

    bool enabled_ = true;
    GameObject? owner;

    internal bool awoken;
    internal bool started;
    internal bool activeEnabled; // OnEnable sent, OnDisable not yet
    internal bool destroyRequested;
    internal int updateSlot = -1;
    internal int lateSlot = -1;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached");
    public Transform transform => gameObject.transform;
    public string name => gameObject.name;
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True while enabled on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => activeEnabled;

    public bool enabled
    {
        get => enabled_;
        set
        {
            if (enabled_ == value) return;
            enabled_ = value;
            var w = gameObject.World;
            if (value) w.Activate(this);
            else w.Deactivate(this, objectDeactivated: false);
        }
    }

    internal void Attach(GameObject go)
    {
        owner = go;
        hearsTriggers = HearsTriggers(GetType());
    }

    internal static (bool update, bool late) Overrides(Type t) => overrideCache.GetOrAdd(t, static type =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool Overridden(string method) => type.GetMethod(method, flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        return (Overridden(nameof(Update)), Overridden(nameof(LateUpdate)));
    });

    static readonly ConcurrentDictionary<Type, bool> triggerCache = new();

    /// <summary>Whether the type overrides any trigger callback: the trigger pass calls no others, since most
    /// components of a touching pair have nothing to hear and the pairs stay touching step after step.</summary>
    internal static bool HearsTriggers(Type t) => triggerCache.GetOrAdd(t, static type =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        Type[] args = [typeof(Collider2D)];
        bool Overridden(string method) => type.GetMethod(method, flags, null, args, null)?.DeclaringType != typeof(Component);
        return Overridden(nameof(OnTriggerEnter2D)) || Overridden(nameof(OnTriggerStay2D)) || Overridden(nameof(OnTriggerExit2D));
    });

    /// <summary>Set on attaching, from <see cref="HearsTriggers"/>.</summary>
    internal bool hearsTriggers;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public virtual void OnTriggerEnter2D(Collider2D other) { }
    public virtual void OnTriggerStay2D(Collider2D other) { }
    public virtual void OnTriggerExit2D(Collider2D other) { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => gameObject.AddComponent<T>();
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    /// <summary>Starts a timed sequence owned by this component. It runs at once up to its first wait,
    /// and stops when the object is deactivated or destroyed.</summary>
    public Sequence StartSequence(IEnumerator<Wait> routine) => gameObject.World.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => gameObject.World.Sequences.StopAll(this);

    // Object helpers, reachable unqualified from any component.
    public static void Destroy(GameObject? go) { if (go is not null) go.World.RequestDestroy(go); }
    public static void Destroy(Component? c) { if (c is not null) c.gameObject.World.RequestDestroy(c); }
    public static void DontDestroyOnLoad(GameObject go) => go.World.MarkSurvivor(go);
    public static GameObject Instantiate(Template template, Transform? parent = null) => template.Instantiate(parent);
    public static GameObject Instantiate(Template template, System.Numerics.Vector3 position, Transform? parent = null)
    {
        var go = template.Instantiate(parent);
        go.transform.position = position;
        return go;
    }

    /// <summary>A fresh copy of a live object, made from the template it came from.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        original.Template?.Instantiate(parent) ?? throw new InvalidOperationException($"'{original.name}' was not made from a template");

    public override string ToString() => $"{GetType().Name} on {owner?.name}";
}
