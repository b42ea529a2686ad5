namespace ZombieShawarma.Engine;

public sealed class AnimatorState
{
    readonly List<AnimatorTransition> transitions = new();

    readonly AnimatorController controller;

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip, float speed)
    {
        this.controller = controller;
        this.name = name;
        this.Clip = clip;
        this.speed = speed;
    }

    public string name { get; }
    /// <summary>Null for an empty state (it holds the pose and only waits for transitions).</summary>
    public AnimationClip? Clip { get; }
    public float speed { get; set; }
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>A transition out of this state, tested in the order added.</summary>
    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(controller, destination);
        transitions.Add(t);
        return t;
    }

    public override string ToString() => name;
}
