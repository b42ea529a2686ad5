namespace ZombieShawarma.Game;

/// <summary>The pools hold plain objects and components alike; these helpers reach the scene
/// object behind either without boxing.</summary>
internal static class PoolItem
{
    public static GameObject ObjectOf<T>(T item) where T : class =>
        item as GameObject ?? ((Component)(object)item).gameObject;

    public static bool Exists<T>(T item, GameObject go) where T : class =>
        go.IsAlive && (item is not Component c || c.IsAlive);

    /// <summary>The object itself, or its component of the pool's kind.</summary>
    public static T? As<T>(GameObject go) where T : class =>
        go as T ?? go.GetComponent<T>();

    /// <summary>A hidden copy of a template that stays asleep until first shown: it is hidden
    /// inside the build scope, so none of its creation callbacks run yet.</summary>
    public static GameObject MakeIdle(Template template, Transform? parent)
    {
        var world = World.Current ?? throw new InvalidOperationException("No world is running");
        using (world.BeginBuild())
        {
            var copy = template.Instantiate(parent);
            copy.SetActive(false);
            return copy;
        }
    }
}
