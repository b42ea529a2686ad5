namespace ZombieShawarma.Engine;

/// <summary>A state machine built in code: parameters, states with clips, transitions and a default state.
/// One controller can drive many animators; each keeps its own parameter values and state.</summary>
public sealed class AnimatorController
{
    readonly List<AnimatorControllerParameter> parameters = new();
    readonly Dictionary<string, int> parameterIndex = new();
    readonly List<AnimatorState> states = new();
    readonly List<AnimatorTransition> anyStateTransitions = new();

    public AnimatorController(string name = "controller") { this.name = name; }

    public string name { get; }
    public IReadOnlyList<AnimatorControllerParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    /// <summary>The state an animator starts in: the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger, 0);
    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorControllerParameterType.Bool, defaultValue ? 1 : 0);
    public AnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorControllerParameterType.Int, defaultValue);
    public AnimatorController AddFloat(string name, float defaultValue = 0) => AddParameter(name, AnimatorControllerParameterType.Float, defaultValue);

    public AnimatorController AddParameter(string name, AnimatorControllerParameterType type, float defaultValue)
    {
        if (parameterIndex.ContainsKey(name)) throw new ArgumentException($"parameter '{name}' is already defined", nameof(name));
        parameterIndex[name] = parameters.Count;
        parameters.Add(new AnimatorControllerParameter(name, type, defaultValue));
        return this;
    }

    /// <summary>Index of the parameter, or -1.</summary>
    public int IndexOf(string parameter) => parameterIndex.TryGetValue(parameter, out int i) ? i : -1;

    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1)
    {
        if (FindState(name) is not null) throw new ArgumentException($"state '{name}' is already defined", nameof(name));
        var s = new AnimatorState(this, name, clip, speed);
        states.Add(s);
        DefaultState ??= s;
        return s;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in states) if (s.name == name) return s;
        return null;
    }

    /// <summary>A transition tested in every state, before the current state's own ones.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorTransition(this, destination);
        anyStateTransitions.Add(t);
        return t;
    }
}
