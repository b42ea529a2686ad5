namespace ZombieShawarma.Game;

/// <summary>Scene component singleton. Registers while the scene is being created, so every
/// first-frame step can already reach <see cref="Instance"/>.</summary>
public class SigleManger_Mono<T> : Component where T : SigleManger_Mono<T>
{
    static T? _instance;

    public static T? Instance { get; private set; }

    /// <summary>True while a live instance is registered (a destroyed one counts as absent).</summary>
    public static bool HasInstance => Instance is { IsAlive: true };

    protected override void Awake()
    {
        if (_instance is { IsAlive: true } && !ReferenceEquals(_instance, this))
        {
            // Only the duplicate component goes; its object stays.
            Destroy(this);
        }
        else
        {
            _instance = FirstLive() ?? (T)this;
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
