namespace ZombieShawarma.Engine;

/// <summary>A list of listeners a widget calls: what authoring code binds presses and clicks to.
/// A listener that throws is logged and the others still run.</summary>
public sealed class UIEvent
{
    readonly List<Action> listeners = new();
    Action[] snapshot = [];
    bool dirty;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        dirty = true;
    }

    public void RemoveListener(Action listener)
    {
        if (listeners.Remove(listener)) dirty = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        dirty = true;
    }

    public void Invoke()
    {
        // A listener may add or remove listeners; the call goes to those bound when it started.
        if (dirty) { snapshot = listeners.ToArray(); dirty = false; }
        var call = snapshot;
        for (int i = 0; i < call.Length; i++)
        {
            try { call[i](); }
            catch (Exception e) { Diagnostics.Log.Error($"UI listener {call[i].Method.Name} threw: {e}"); }
        }
    }
}

/// <summary>A <see cref="UIEvent"/> that passes a value (a slider's new value).</summary>
public sealed class UIEvent<T>
{
    readonly List<Action<T>> listeners = new();
    Action<T>[] snapshot = [];
    bool dirty;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        dirty = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        if (listeners.Remove(listener)) dirty = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        dirty = true;
    }

    public void Invoke(T value)
    {
        if (dirty) { snapshot = listeners.ToArray(); dirty = false; }
        var call = snapshot;
        for (int i = 0; i < call.Length; i++)
        {
            try { call[i](value); }
            catch (Exception e) { Diagnostics.Log.Error($"UI listener {call[i].Method.Name} threw: {e}"); }
        }
    }
}
