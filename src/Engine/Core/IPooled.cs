namespace ZombieShawarma.Engine;

/// <summary>An engine object that goes back to a pool and is reused (a tween's or a sequence's state): its
/// <see cref="Version"/> is raised each time it is given back.</summary>
interface IPooled
{
    int Version { get; }
}
