using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Tweens made on a transform: it is their target for kills, pauses and liveness.
/// Moves, rotations, jumps and paths work in world space unless named Local; punches and shakes
/// work on the local values so they ride along with a moving parent.</summary>
public static class TransformTweenExtensions
{
    public static Tween MoveTo(this Transform t, Vector3 end, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.Position, end);

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.LocalPosition, end);

    public static Tween MoveXTo(this Transform t, float x, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.X, x);

    public static Tween MoveYTo(this Transform t, float y, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.Y, y);

    public static Tween LocalMoveXTo(this Transform t, float x, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.LocalX, x);

    public static Tween LocalMoveYTo(this Transform t, float y, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.LocalY, y);

    public static Tween ScaleTo(this Transform t, Vector3 end, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.Scale, end);

    public static Tween ScaleTo(this Transform t, float end, float seconds) => t.ScaleTo(new Vector3(end), seconds);

    /// <summary>Turns to a world rotation about z in degrees (no wrapping: 0 to 360 is a full turn).</summary>
    public static Tween RotateTo(this Transform t, float degrees, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.Rotation, degrees);

    public static Tween LocalRotateTo(this Transform t, float degrees, float seconds) =>
        ValueTween.Of(t, seconds, TransformChannels.LocalRotation, degrees);

    /// <summary>Hops to a world point, <paramref name="jumps"/> arcs each <paramref name="power"/> high.</summary>
    public static Tween Jump(this Transform t, Vector3 target, float power, int jumps, float seconds) =>
        JumpTween.Start(t, seconds, TransformChannels.Position, target, power, jumps);

    /// <summary>Follows world points from the current position, at constant speed along the curve.</summary>
    public static Tween Path(this Transform t, Vector3[] points, float seconds, bool catmullRom = true, int resolution = 10) =>
        PathTween.Start(t, seconds, TransformChannels.Position, points, catmullRom, resolution);

    public static Tween PunchScale(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        PunchTween.Start(t, seconds, TransformChannels.Scale, punch, vibrato, elasticity);

    public static Tween PunchPosition(this Transform t, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        PunchTween.Start(t, seconds, TransformChannels.LocalPosition, punch, vibrato, elasticity);

    public static Tween PunchRotation(this Transform t, float punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
        PunchTween.Start(t, seconds, TransformChannels.LocalRotationAsX, new Vector3(punch, 0, 0), vibrato, elasticity);

    public static Tween ShakePosition(this Transform t, float seconds, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        t.ShakePosition(seconds, new Vector3(strength, strength, 0), vibrato, randomness, snapping, fadeOut);

    public static Tween ShakePosition(this Transform t, float seconds, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        ShakeTween.Start(t, seconds, TransformChannels.LocalPosition, strength, vibrato, randomness, snapping, fadeOut);

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees either way.</summary>
    public static Tween ShakeRotation(this Transform t, float seconds, float strength = 90f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        ShakeTween.Start(t, seconds, TransformChannels.LocalRotationAsX, new Vector3(strength, 0, 0), vibrato, randomness, snapping, fadeOut);

    public static Tween ShakeScale(this Transform t, float seconds, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        t.ShakeScale(seconds, new Vector3(strength, strength, 0), vibrato, randomness, snapping, fadeOut);

    public static Tween ShakeScale(this Transform t, float seconds, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        ShakeTween.Start(t, seconds, TransformChannels.Scale, strength, vibrato, randomness, snapping, fadeOut);
}
