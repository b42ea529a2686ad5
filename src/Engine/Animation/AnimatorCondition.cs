namespace ZombieShawarma.Engine;

/// <summary>One test of a transition. <see cref="AnimatorConditionMode.If"/> on a trigger means "the trigger is set".</summary>
public sealed class AnimatorCondition
{
    internal AnimatorCondition(AnimatorConditionMode mode, string parameter, float threshold, int index)
    {
        this.mode = mode;
        this.parameter = parameter;
        this.threshold = threshold;
        this.index = index;
    }

    public AnimatorConditionMode mode { get; }
    public string parameter { get; }
    public float threshold { get; }
    internal int index;
}
