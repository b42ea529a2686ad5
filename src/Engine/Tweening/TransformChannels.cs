/*
 * Holds the shared accessors that the transform extension methods pass to their tweens. Each casts
 * the untyped target back to Transform on every read and write, so a channel works only with a
 * Transform target. The accessors capture nothing, which lets any number of tweens use the same
 * one.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>The values of a transform that tweens animate, each read and written through the transform.</summary>
static class TransformChannels
{
    public static readonly TweenAccessor<Vector3> Position = new(static o => ((Transform)o).position, static (o, v) => ((Transform)o).position = v);
    public static readonly TweenAccessor<Vector3> LocalPosition = new(static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v);
    public static readonly TweenAccessor<Vector3> Scale = new(static o => ((Transform)o).localScale, static (o, v) => ((Transform)o).localScale = v);
    /// <summary>
    /// Blended as a plain number with no shortest-way logic: from 350 to 10 it turns back through
    /// 340 degrees.
    /// </summary>
    public static readonly TweenAccessor<float> Rotation = new(static o => ((Transform)o).rotation, static (o, v) => ((Transform)o).rotation = v);
    public static readonly TweenAccessor<float> LocalRotation = new(static o => ((Transform)o).localRotation, static (o, v) => ((Transform)o).localRotation = v);
    /// <summary>
    /// Writes the one component in place, so a tween on the other local axis can run at the same
    /// time.
    /// </summary>
    public static readonly TweenAccessor<float> LocalX = new(static o => ((Transform)o).localPosition.X, static (o, v) => ((Transform)o).localPosition.X = v);
    public static readonly TweenAccessor<float> LocalY = new(static o => ((Transform)o).localPosition.Y, static (o, v) => ((Transform)o).localPosition.Y = v);

    /// <summary>
    /// Rereads the whole position on each write and replaces only X, so Y and Z keep whatever other
    /// tweens or code gave them meanwhile.
    /// </summary>
    public static readonly TweenAccessor<float> X = new(static o => ((Transform)o).position.X, static (o, v) =>
    {
        var t = (Transform)o;
        var p = t.position;
        p.X = v;
        t.position = p;
    });

    public static readonly TweenAccessor<float> Y = new(static o => ((Transform)o).position.Y, static (o, v) =>
    {
        var t = (Transform)o;
        var p = t.position;
        p.Y = v;
        t.position = p;
    });

    // Rotation rides in x of a vector, so punches and shakes share one implementation for all channels.
    public static readonly TweenAccessor<Vector3> LocalRotationAsX = new(
        static o => new Vector3(((Transform)o).localRotation, 0, 0), static (o, v) => ((Transform)o).localRotation = v.X);
}
