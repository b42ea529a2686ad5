/*
 * Keeps a scene object's components and cached active state in step with the transform tree and
 * the current World. Creation registers the object as a root, then hangs it under its parent if
 * one is given. SetActive and Transform.SetParent lead to RefreshActiveInHierarchy, which walks
 * down the tree and has World send the enable and disable callbacks. World also drives destruction
 * and clears IsAlive, and the component lookups skip dead components.
 */
namespace ZombieShawarma.Engine;

/// <summary>A node of the scene graph: a transform, a list of components, a name, tag and layer.</summary>
public sealed class GameObject
{
    readonly List<Component> components = new();
    bool activeSelf_ = true;
    bool activeInHierarchy_;

    public string name;
    public string tag = Tags.Untagged;
    public int layer = Layers.Default;

    /// <summary>The template this object was built from, if any.</summary>
    public Template? Template { get; internal set; }

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        this.name = name;
        World = World.Current ?? throw new InvalidOperationException("No world is running");
        transform = new Transform(this);
        // Registered as a root before SetParent, which tells World to take the object off the root
        // list again.
        World.Register(this);
        if (parent is not null) transform.SetParent(parent, false);
        // SetParent has already refreshed the flag of a parented object; a root gets its value
        // only here.
        activeInHierarchy_ = ComputeActiveInHierarchy();
    }

    internal World World { get; }
    public Transform transform { get; }
    public GameObject gameObject => this;
    public bool activeSelf => activeSelf_;
    public bool activeInHierarchy => activeInHierarchy_;
    public bool IsAlive { get; internal set; } = true;
    /// <summary>
    /// Set by World.RequestDestroy so that a second request is ignored; the object stays alive
    /// until World flushes its requests.
    /// </summary>
    internal bool destroyRequested;
    internal bool survivesSceneLoad;
    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelf_ == value || !IsAlive) return;
        activeSelf_ = value;
        RefreshActiveInHierarchy();
    }

    bool ComputeActiveInHierarchy() =>
        activeSelf_ && IsAlive && (transform.Parent is null || transform.Parent.gameObject.activeInHierarchy_);

    /// <summary>Recomputes the cached flag for this subtree and sends enable / disable callbacks for the changes.</summary>
    internal void RefreshActiveInHierarchy()
    {
        bool now = ComputeActiveInHierarchy();
        // Children depend only on this flag and their own state, so an unchanged value leaves the
        // subtree alone: switching on a child of an inactive parent sends nothing.
        if (now == activeInHierarchy_)
        {
            return;
        }
        // Stored before the callbacks, because World.Activate ignores components whose object
        // still reads as inactive.
        activeInHierarchy_ = now;
        if (now)
        {
            // By index over the count at entry: callbacks may add components (those wake on their own).
            for (int i = 0, n = components.Count; i < n && i < components.Count; i++) World.Activate(components[i]);
        }
        else
        {
            // The second bound covers callbacks that shrink the list. Passing objectDeactivated
            // also stops the sequences of components that were already disabled.
            for (int i = 0, n = components.Count; i < n && i < components.Count; i++) World.Deactivate(components[i], objectDeactivated: true);
        }
        for (int i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.RefreshActiveInHierarchy();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        // Listed before World is told, since Awake may run inside OnComponentAdded and look this
        // component up. During a World build, waking waits until the build ends.
        components.Add(c);
        World.OnComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && c.IsAlive) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c is not null;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search starts at this object itself and takes no account of active state.
        for (var t = transform; t is not null; t = t.Parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch, as nothing below it can be
        // active in the hierarchy.
        if (!includeInactive && !activeInHierarchy_) return null;
        var c = GetComponent<T>();
        if (c is not null) return c;
        for (int i = 0; i < transform.childCount; i++)
        {
            var found = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy_) return;
        foreach (var c in components)
            if (c is T t && c.IsAlive) list.Add(t);
        for (int i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.CollectInChildren(list, includeInactive);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    public bool CompareTag(string t) => tag == t;

    /// <summary>The first live object of the world with this name, active or not.</summary>
    public static GameObject? Find(string name) => World.Current?.Find(name);

    public override string ToString() => name;
}
