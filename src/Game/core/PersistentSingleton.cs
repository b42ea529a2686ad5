namespace ZombieShawarma.Game;

/// <summary>Component singleton that survives scene changes; a copy placed in a later scene
/// destroys its whole object.</summary>
public class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    static World? registeredIn;

    public static T? Instance { get; private set; }

    /// <summary>True while a live instance is registered. A destroyed one counts as absent, and so
    /// does one left in a world that is no longer running.</summary>
    public static bool HasInstance => Instance is { IsAlive: true } && ReferenceEquals(registeredIn, World.Current);

    protected override void Awake()
    {
        if (!HasInstance)
        {
            Instance = (T)this;
            registeredIn = World.Current;
        }
        else if (!ReferenceEquals(Instance, this)) Destroy(gameObject);
        DontDestroyOnLoad(gameObject);
    }
}
