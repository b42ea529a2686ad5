namespace ZombieShawarma.Engine;

/// <summary>What a handle to a pooled engine object holds: the object and its version when the handle was made.
/// Once the object has gone back to its pool the reference is stale and reaches nothing, even after the object
/// was reused. The default reference is stale from the start.</summary>
readonly struct PooledRef<T> : IEquatable<PooledRef<T>> where T : class, IPooled
{
    readonly T? item;
    readonly int version;

    internal PooledRef(T item)
    {
        this.item = item;
        version = item.Version;
    }

    /// <summary>The object while this reference is current; null once it is stale.</summary>
    internal T? Live => item is not null && item.Version == version ? item : null;

    public bool Equals(PooledRef<T> other) => ReferenceEquals(item, other.item) && version == other.version;
    public override bool Equals(object? obj) => obj is PooledRef<T> other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(item, version);
}
