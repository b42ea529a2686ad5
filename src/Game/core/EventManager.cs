/*
 * Keeps one typed listener list per string key. The first AddEvent for a key fixes its argument
 * types; later calls look the key up and pass through Shape to reach the list. Invokes run
 * listeners synchronously, in the order they were added. A list emptied by removals stays in the
 * map, so the key keeps its shape until ClearEvent.
 */
namespace ZombieShawarma.Game;

/// <summary>String-keyed event bus. Lives for the whole run, so every subscriber removes its
/// listeners when destroyed. A key used with a different shape than it was registered with throws.</summary>
public sealed class EventManager : SigleManger<EventManager>
{
    public Dictionary<string, IEvent> EventDic;

    public EventManager() => EventDic = new Dictionary<string, IEvent>(StringComparer.Ordinal);

    /// <summary>
    /// Duplicates are kept: a listener added twice runs twice per invoke and needs two removals.
    /// </summary>
    public void AddEvent(string key, Action listener)
    {
        if (EventDic.TryGetValue(key, out var holder)) Shape<EventAction>(key, holder).action.Add(listener);
        else EventDic.Add(key, new EventAction(listener));
    }

    public void AddEvent<T>(string key, Action<T> listener)
    {
        if (EventDic.TryGetValue(key, out var holder)) Shape<EventAction<T>>(key, holder).action.Add(listener);
        else EventDic.Add(key, new EventAction<T>(listener));
    }

    public void AddEvent<T, T1>(string key, Action<T, T1> listener)
    {
        if (EventDic.TryGetValue(key, out var holder)) Shape<EventAction<T, T1>>(key, holder).action.Add(listener);
        else EventDic.Add(key, new EventAction<T, T1>(listener));
    }

    public void RemoveEvent(string key, Action listener)
    {
        if (EventDic.TryGetValue(key, out var holder)) RemoveLast(Shape<EventAction>(key, holder).action, listener);
    }

    public void RemoveEvent<T>(string key, Action<T> listener)
    {
        if (EventDic.TryGetValue(key, out var holder)) RemoveLast(Shape<EventAction<T>>(key, holder).action, listener);
    }

    public void RemoveEvent<T, T1>(string key, Action<T, T1> listener)
    {
        if (EventDic.TryGetValue(key, out var holder)) RemoveLast(Shape<EventAction<T, T1>>(key, holder).action, listener);
    }

    public void InvokEvent(string key)
    {
        if (!EventDic.TryGetValue(key, out var holder)) return;
        // Count is read on each pass, so a listener added during the walk also runs in it. An
        // exception from a listener ends the walk.
        var list = Shape<EventAction>(key, holder).action;
        // Indexed walk: a listener may add or remove listeners while we run.
        for (int i = 0; i < list.Count; i++) list[i]();
    }

    /// <summary>
    /// T must match the registration exactly: a key registered with Action&lt;int&gt; and invoked
    /// with 1f looks for EventAction&lt;float&gt; and throws.
    /// </summary>
    public void InvokEvent<T>(string key, T value)
    {
        if (!EventDic.TryGetValue(key, out var holder)) return;
        var list = Shape<EventAction<T>>(key, holder).action;
        for (int i = 0; i < list.Count; i++) list[i](value);
    }

    public void InvokEvent<T, T1>(string key, T value, T1 value2)
    {
        if (!EventDic.TryGetValue(key, out var holder)) return;
        var list = Shape<EventAction<T, T1>>(key, holder).action;
        for (int i = 0; i < list.Count; i++) list[i](value, value2);
    }

    /// <summary>
    /// Drops the map only; an invoke already running still holds its list and finishes walking it.
    /// </summary>
    public void ClearEvent() => EventDic.Clear();

    static THolder Shape<THolder>(string key, IEvent holder) where THolder : class, IEvent =>
        holder as THolder ?? throw new InvalidOperationException(
            $"Event \"{key}\" is registered as {holder.GetType().Name}, not {typeof(THolder).Name}");

    /// <summary>
    /// Searches from the end and removes one match, so removing A from [A, B, A] leaves [A, B]. No
    /// match changes nothing.
    /// </summary>
    static void RemoveLast<TDelegate>(List<TDelegate> list, TDelegate listener) where TDelegate : Delegate
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Equals(listener))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}
