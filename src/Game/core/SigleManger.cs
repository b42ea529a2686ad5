namespace ZombieShawarma.Game;

/// <summary>Plain object singleton: made on first request and kept for the whole run, across scenes.</summary>
public class SigleManger<T> where T : class, new()
{
    static T? _instance;

    public static T instatnce => _instance ??= new T();
}
