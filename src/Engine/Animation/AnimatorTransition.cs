namespace ZombieShawarma.Engine;

/// <summary>An instant change of state when every condition holds (and, with <see cref="hasExitTime"/>,
/// once the clip has played to its end). The triggers it tests are consumed when it is taken.</summary>
public sealed class AnimatorTransition
{
    readonly AnimatorController controller;
    readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        this.Destination = destination;
    }

    public AnimatorState Destination { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>Only taken once the current pass of the clip has reached its end.</summary>
    public bool hasExitTime;

    /// <summary>For any-state transitions: whether it may restart the state it leads to. On by default,
    /// as a trigger fired again is usually meant to replay; turn it off for transitions on bools.</summary>
    public bool canTransitionToSelf = true;

    public AnimatorTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        int index = controller.IndexOf(parameter);
        if (index < 0) throw new ArgumentException($"controller '{controller.name}' has no parameter '{parameter}'", nameof(parameter));
        conditions.Add(new AnimatorCondition(mode, parameter, threshold, index));
        return this;
    }

    public AnimatorTransition WhenTrigger(string trigger) => AddCondition(AnimatorConditionMode.If, 0, trigger);
    public AnimatorTransition WhenBool(string name, bool value) => AddCondition(value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, 0, name);
    public AnimatorTransition WhenInt(string name, AnimatorConditionMode mode, int value) => AddCondition(mode, value, name);
    public AnimatorTransition WhenFloat(string name, AnimatorConditionMode mode, float value) => AddCondition(mode, value, name);

    public AnimatorTransition AtEnd()
    {
        hasExitTime = true;
        return this;
    }

    public AnimatorTransition NoSelf()
    {
        canTransitionToSelf = false;
        return this;
    }
}
