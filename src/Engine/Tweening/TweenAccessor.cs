namespace ZombieShawarma.Engine;

/// <summary>How a tween reads and writes its value on the object it is given. Made once per channel from
/// static lambdas, so starting a tween builds no closure.</summary>
readonly struct TweenAccessor<T>(Func<object, T> get, Action<object, T> set)
{
    public readonly Func<object, T> Get = get;
    public readonly Action<object, T> Set = set;
}
