namespace ZombieShawarma.Game;

/// <summary>Scene component singleton. Registers while the scene is being created, so every
/// first-frame step can already reach <see cref="Instance"/>.</summary>
public class SigleManger_Mono<T> : Component where T : SigleManger_Mono<T>
{
    static T? _instance;
    static World? registeredIn;

    public static T? Instance { get; private set; }

    /// <summary>True while a live instance is registered. A destroyed one counts as absent, and so
    /// does one left in a world that is no longer running.</summary>
    public static bool HasInstance => Live(Instance);

    static bool Live(T? instance) => instance is { IsAlive: true } && ReferenceEquals(registeredIn, World.Current);

    protected override void Awake()
    {
        if (Live(_instance) && !ReferenceEquals(_instance, this))
        {
            // Only the duplicate component goes; its object stays.
            Destroy(this);
        }
        else
        {
            _instance = FirstLive() ?? (T)this;
            registeredIn = World.Current;
        }
        Instance = _instance;
    }

    T? FirstLive()
    {
        var all = World.Current?.FindAll<T>();
        if (all is null) return null;
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsAlive) return all[i];
        return null;
    }
}
