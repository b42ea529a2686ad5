using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A tween that reads and writes one vector of a transform (jumps, paths, punches, shakes).</summary>
abstract class PointTween : TweenCore
{
    object? owner;
    TweenAccessor<Vector3> access;

    protected void Begin(TweenRunner runner, Transform target, float duration, TweenAccessor<Vector3> channel)
    {
        Begin(runner, target, duration);
        owner = target;
        access = channel;
    }

    protected Vector3 Get() => access.Get(owner!);

    protected void Set(Vector3 value) => access.Set(owner!, value);

    protected override void Release()
    {
        owner = null;
        access = default;
    }
}
