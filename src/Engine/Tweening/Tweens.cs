namespace ZombieShawarma.Engine;

/// <summary>The tween calls of the running world, for game code that has no world at hand.</summary>
public static class Tweens
{
    static TweenRunner Runner => TweenRunner.Current;

    public static Tween Value(float from, float to, float seconds, Action<float> setter, object? target = null) =>
        Runner.Value(from, to, seconds, setter, target);

    public static int Kill(object target, bool complete = false) => Runner.Kill(target, complete);
    public static int Pause(object target) => Runner.Pause(target);
    public static int Resume(object target) => Runner.Resume(target);
    public static bool IsTweening(object target) => Runner.IsTweening(target);
}
