namespace ZombieShawarma.Game;

/// <summary>Runs the authored callback lists of touch receivers in order; a missing or empty list does nothing.
/// Indexed loops, so firing allocates nothing per frame.</summary>
public static class CallbackLists
{
    public static void Fire(List<Action>? list)
    {
        if (list is null) return;
        for (int i = 0; i < list.Count; i++) list[i]();
    }

    public static void Fire(List<Action<Vector3>>? list, Vector3 value)
    {
        if (list is null) return;
        for (int i = 0; i < list.Count; i++) list[i](value);
    }

    /// <summary>Appends, creating the list when it is missing.</summary>
    public static void Add<T>(ref List<T>? list, T callback)
    {
        list ??= new List<T>();
        list.Add(callback);
    }
}
