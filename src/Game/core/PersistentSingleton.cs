namespace ZombieShawarma.Game;

/// <summary>Component singleton that survives scene changes; a copy placed in a later scene
/// destroys its whole object.</summary>
public class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    public static T? Instance { get; private set; }

    public static bool HasInstance => Instance is { IsAlive: true };

    protected override void Awake()
    {
        if (!HasInstance) Instance = (T)this;
        else if (!ReferenceEquals(Instance, this)) Destroy(gameObject);
        DontDestroyOnLoad(gameObject);
    }
}
