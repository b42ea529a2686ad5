using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine;

/// <summary>Plays an <see cref="AnimatorController"/> on its object. Each step (scaled time times
/// <see cref="speed"/>) it first takes at most one transition, then advances the current clip, fires the
/// events it crossed and applies the pose. So an end-of-clip transition is taken on the step after the
/// clip reached its end, once its last events have fired.</summary>
public sealed class Animator : Component
{
    AnimatorController? controller_;
    AnimatorController? bound;
    float[] values = Array.Empty<float>();
    readonly Dictionary<AnimationClip, AnimationTarget?[]> targets = new();
    readonly HashSet<string> warned = new();
    AnimatorState? state;
    float stateTime;
    bool justEntered;
    bool atEnd;
    bool poseDirty;
    internal int runnerSlot = -1;

    public float speed = 1;

    /// <summary>Keep the state and parameters when the object is hidden; off by default, so a pooled
    /// object shown again starts from the default state.</summary>
    public bool KeepStateOnDisable;

    public AnimatorController? Controller
    {
        get => controller_;
        set
        {
            if (controller_ == value) return;
            controller_ = value;
            bound = null;
            Reset();
        }
    }

    public string CurrentStateName => state?.name ?? "";

    public bool IsInState(string name) => state is not null && state.name == name;

    /// <summary>Progress through the current clip: 0 to 1 for one pass, the whole part counting loops.</summary>
    public float NormalizedTime
    {
        get
        {
            float len = state?.Clip?.length ?? 0;
            if (len <= 0) return justEntered ? 0 : 1;
            return stateTime / len;
        }
    }

    public void SetTrigger(string name) => SetValue(name, 1, AnimatorControllerParameterType.Trigger);
    public void ResetTrigger(string name) => SetValue(name, 0, AnimatorControllerParameterType.Trigger);
    public void SetBool(string name, bool value) => SetValue(name, value ? 1 : 0, AnimatorControllerParameterType.Bool);
    public void SetInteger(string name, int value) => SetValue(name, value, AnimatorControllerParameterType.Int);
    public void SetFloat(string name, float value) => SetValue(name, value, AnimatorControllerParameterType.Float);
    public bool GetBool(string name) => GetValue(name, AnimatorControllerParameterType.Bool) != 0;
    public int GetInteger(string name) => (int)GetValue(name, AnimatorControllerParameterType.Int);
    public float GetFloat(string name) => GetValue(name, AnimatorControllerParameterType.Float);

    /// <summary>Whether a trigger is set and not yet consumed by a transition.</summary>
    public bool IsTriggerSet(string name) => GetValue(name, AnimatorControllerParameterType.Trigger) != 0;

    /// <summary>Jumps to the state at once, from its start; an unknown name is logged and ignored.</summary>
    public void Play(string stateName)
    {
        var s = controller_?.FindState(stateName);
        if (s is null)
        {
            WarnOnce("state " + stateName);
            return;
        }
        Enter(s);
    }

    void SetValue(string name, float value, AnimatorControllerParameterType type)
    {
        int i = Index(name, type);
        if (i >= 0) values[i] = value;
    }

    float GetValue(string name, AnimatorControllerParameterType type)
    {
        int i = Index(name, type);
        return i >= 0 ? values[i] : 0;
    }

    int Index(string name, AnimatorControllerParameterType type)
    {
        int i = controller_?.IndexOf(name) ?? -1;
        if (i < 0)
        {
            WarnOnce("parameter " + name);
            return -1;
        }
        if (controller_!.Parameters[i].type != type)
        {
            WarnOnce($"parameter {name} as {type}");
            return -1;
        }
        return i;
    }

    void WarnOnce(string what)
    {
        if (warned.Add(what)) Log.Warning($"Animator on '{gameObject.name}' ({controller_?.name ?? "no controller"}) has no {what}; ignored");
    }

    /// <summary>Back to the default state with every parameter at its default.</summary>
    void Reset()
    {
        var c = controller_;
        if (c is null)
        {
            values = Array.Empty<float>();
            state = null;
            return;
        }
        if (values.Length != c.Parameters.Count) values = new float[c.Parameters.Count];
        for (int i = 0; i < values.Length; i++) values[i] = c.Parameters[i].DefaultValue;
        state = null;
        if (c.DefaultState is not null) Enter(c.DefaultState);
    }

    void Enter(AnimatorState s)
    {
        state = s;
        stateTime = 0;
        justEntered = true;
        atEnd = false;
        poseDirty = true;
    }

    protected internal override void OnEnable() => gameObject.World.Animators.Add(this);

    protected internal override void OnDisable()
    {
        gameObject.World.Animators.Remove(this);
        if (!KeepStateOnDisable) Reset();
    }

    /// <summary>Finds the objects of every clip once, when the animator first runs; that is when rest positions are taken.</summary>
    void Bind()
    {
        bound = controller_;
        targets.Clear();
        if (controller_ is null) return;
        var byPath = new Dictionary<string, AnimationTarget?>();
        foreach (var s in controller_.States)
        {
            if (s.Clip is null || targets.ContainsKey(s.Clip)) continue;
            var list = new AnimationTarget?[s.Clip.Tracks.Count];
            for (int i = 0; i < list.Length; i++)
            {
                string path = s.Clip.Tracks[i].Path;
                if (!byPath.TryGetValue(path, out var target))
                {
                    var t = FindPath(path);
                    target = t is null ? null : new AnimationTarget(t.gameObject);
                    if (t is null) WarnOnce($"object '{path}' for clip '{s.Clip.name}'");
                    byPath[path] = target;
                }
                list[i] = target;
            }
            targets[s.Clip] = list;
        }
    }

    Transform? FindPath(string path)
    {
        var t = transform;
        if (path.Length == 0) return t;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t is null) return null;
        }
        return t;
    }

    internal void Advance(World world, float deltaTime)
    {
        if (controller_ is null) return;
        if (bound != controller_) Bind();
        if (state is null) return;
        float delta = deltaTime * speed;
        // Speed 0 or a stopped clock stand everything still: no transitions, no clip time, no events.
        if (delta <= 0) return;

        TakeTransition();

        var current = state!;
        var clip = current.Clip;
        bool inclusive = justEntered;
        justEntered = false;
        float from = stateTime;
        float step = delta * current.speed;
        if (clip is null || clip.length <= 0)
        {
            // Nothing to play: the state has reached its end after its first step.
            atEnd = true;
            if (clip is not null && inclusive) FireRange(world, clip, 0, 0, 0, true, current);
            if (state == current && clip is not null && poseDirty) ApplyPose(clip);
            return;
        }
        if (step < 0) step = 0;
        float len = clip.length;
        if (clip.Loop)
        {
            stateTime += step;
            atEnd = MathF.Floor(stateTime / len) > MathF.Floor(from / len);
        }
        else
        {
            stateTime = Math.Min(stateTime + step, len);
            atEnd = stateTime >= len;
        }
        if (stateTime != from || inclusive) poseDirty = true;
        FireEvents(world, clip, from, stateTime, inclusive, current);
        // An event may have switched the state (Play); the new state's pose follows on its first step.
        if (state == current && poseDirty) ApplyPose(clip);
    }

    void TakeTransition()
    {
        var c = controller_!;
        var list = c.AnyStateTransitions;
        for (int i = 0; i < list.Count; i++)
        {
            var t = list[i];
            if (t.Destination == state && !t.canTransitionToSelf) continue;
            if (TryTake(t)) return;
        }
        var own = state!.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (TryTake(own[i])) return;
    }

    bool TryTake(AnimatorTransition t)
    {
        // Exit time: a non-looping clip has reached its end, or a looping one finished a pass on the last step.
        if (t.hasExitTime && (justEntered || !atEnd)) return false;
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        for (int i = 0; i < conditions.Count; i++)
        {
            var cond = conditions[i];
            if (controller_!.Parameters[cond.index].type == AnimatorControllerParameterType.Trigger) values[cond.index] = 0;
        }
        Enter(t.Destination);
        return true;
    }

    bool Holds(AnimatorCondition c)
    {
        float v = values[c.index];
        return c.mode switch
        {
            AnimatorConditionMode.If => v != 0,
            AnimatorConditionMode.IfNot => v == 0,
            AnimatorConditionMode.Equals => v == c.threshold,
            AnimatorConditionMode.NotEqual => v != c.threshold,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            _ => false,
        };
    }

    /// <summary>Fires the events whose time lies in (from, to], or [from, to] on the first step of a state.
    /// A looping clip's events repeat every pass, so each pass between the two times is visited.</summary>
    void FireEvents(World world, AnimationClip clip, float from, float to, bool inclusive, AnimatorState current)
    {
        if (clip.Events.Count == 0) return;
        if (!clip.Loop)
        {
            FireRange(world, clip, 0, from, to, inclusive, current);
            return;
        }
        float len = clip.length;
        int first = (int)MathF.Floor(from / len), last = (int)MathF.Floor(to / len);
        for (int k = first; k <= last && k - first < 1000; k++)
            if (!FireRange(world, clip, k * len, from, to, inclusive, current)) return;
    }

    /// <summary>One pass starting at <paramref name="passStart"/>; false once an event switched the state.</summary>
    bool FireRange(World world, AnimationClip clip, float passStart, float from, float to, bool inclusive, AnimatorState current)
    {
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = passStart + events[i].time;
            if (t > to) break;
            if (t <= from && !(inclusive && t == from)) continue;
            Call(world, events[i].callback);
            if (state != current || !IsAlive) return false;
        }
        return true;
    }

    void Call(World world, Action callback)
    {
        try { callback(); }
        catch (Exception e) { world.ReportException(this, "animation event", e); }
    }

    void ApplyPose(AnimationClip clip)
    {
        poseDirty = false;
        if (!targets.TryGetValue(clip, out var list)) return;
        float t = clip.Loop && clip.length > 0 ? stateTime % clip.length : stateTime;
        // The end of a looping pass shows its last frame, not its first.
        if (clip.Loop && t == 0 && stateTime > 0) t = clip.length;
        var tracks = clip.Tracks;
        for (int i = 0; i < list.Length; i++)
        {
            var target = list[i];
            if (target is not null && target.GameObject.IsAlive) tracks[i].Apply(target, t);
        }
    }
}
