using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Tweens made on a transform: it is their target for kills, pauses and liveness.
/// Moves, rotations, jumps and paths work in world space unless named Local; punches and shakes
/// work on the local values so they ride along with a moving parent.</summary>
public static class TransformTweenExtensions
{
    public static Tween MoveTo(this Transform t, Vector3 end, float seconds) =>
        ValueTween.Of(t, seconds, () => t.position, v => t.position = v, end);

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float seconds) =>
        ValueTween.Of(t, seconds, () => t.localPosition, v => t.localPosition = v, end);

    public static Tween MoveXTo(this Transform t, float x, float seconds) =>
        ValueTween.Of(t, seconds, () => t.position.X, v => { var p = t.position; p.X = v; t.position = p; }, x);

    public static Tween MoveYTo(this Transform t, float y, float seconds) =>
        ValueTween.Of(t, seconds, () => t.position.Y, v => { var p = t.position; p.Y = v; t.position = p; }, y);

    public static Tween LocalMoveXTo(this Transform t, float x, float seconds) =>
        ValueTween.Of(t, seconds, () => t.localPosition.X, v => t.localPosition.X = v, x);

    public static Tween LocalMoveYTo(this Transform t, float y, float seconds) =>
        ValueTween.Of(t, seconds, () => t.localPosition.Y, v => t.localPosition.Y = v, y);

    public static Tween ScaleTo(this Transform t, Vector3 end, float seconds) =>
        ValueTween.Of(t, seconds, () => t.localScale, v => t.localScale = v, end);

    public static Tween ScaleTo(this Transform t, float end, float seconds) => t.ScaleTo(new Vector3(end), seconds);

    /// <summary>Turns to a world rotation about z in degrees (no wrapping: 0 to 360 is a full turn).</summary>
    public static Tween RotateTo(this Transform t, float degrees, float seconds) =>
        ValueTween.Of(t, seconds, () => t.rotation, v => t.rotation = v, degrees);

    public static Tween LocalRotateTo(this Transform t, float degrees, float seconds) =>
        ValueTween.Of(t, seconds, () => t.localRotation, v => t.localRotation = v, degrees);

    /// <summary>Hops to a world point, <paramref name="jumps"/> arcs each <paramref name="power"/> high.</summary>
    public static Tween Jump(this Transform t, Vector3 target, float power, int jumps, float seconds) =>
        new JumpTween(t, seconds, () => t.position, v => t.position = v, target, power, jumps);

    /// <summary>Follows world points from the current position, at constant speed along the curve.</summary>
    public static Tween Path(this Transform t, Vector3[] points, float seconds, bool catmullRom = true, int resolution = 10) =>
        new PathTween(t, seconds, () => t.position, v => t.position = v, points, catmullRom, resolution);

    public static Tween PunchScale(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(t, seconds, () => t.localScale, v => t.localScale = v, punch, vibrato, elasticity);

    public static Tween PunchPosition(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(t, seconds, () => t.localPosition, v => t.localPosition = v, punch, vibrato, elasticity);

    public static Tween PunchRotation(this Transform t, float punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(t, seconds, RotationGetter(t), RotationSetter(t), new Vector3(punch, 0, 0), vibrato, elasticity);

    public static Tween ShakePosition(this Transform t, float seconds, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        t.ShakePosition(seconds, new Vector3(strength, strength, 0), vibrato, randomness, snapping, fadeOut);

    public static Tween ShakePosition(this Transform t, float seconds, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        new ShakeTween(t, seconds, () => t.localPosition, v => t.localPosition = v, strength, vibrato, randomness, snapping, fadeOut);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees either way.</summary>
    public static Tween ShakeRotation(this Transform t, float seconds, float strength = 90f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        new ShakeTween(t, seconds, RotationGetter(t), RotationSetter(t), new Vector3(strength, 0, 0), vibrato, randomness, snapping, fadeOut);

    public static Tween ShakeScale(this Transform t, float seconds, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        t.ShakeScale(seconds, new Vector3(strength, strength, 0), vibrato, randomness, snapping, fadeOut);

    public static Tween ShakeScale(this Transform t, float seconds, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        new ShakeTween(t, seconds, () => t.localScale, v => t.localScale = v, strength, vibrato, randomness, snapping, fadeOut);

    // Rotation rides in x of a vector, so punches and shakes share one implementation for all channels.
    static Func<Vector3> RotationGetter(Transform t) => () => new Vector3(t.localRotation, 0, 0);
    static Action<Vector3> RotationSetter(Transform t) => v => t.localRotation = v.X;
}
