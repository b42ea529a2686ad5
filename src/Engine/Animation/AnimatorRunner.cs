namespace ZombieShawarma.Engine;

/// <summary>Advances every active, enabled animator once per step by the scaled frame time, in the order they were enabled.</summary>
public sealed class AnimatorRunner
{
    readonly List<Animator?> animators = new();
    int removed;

    public int Count => animators.Count - removed;

    internal void Add(Animator a)
    {
        if (a.runnerSlot >= 0) return;
        a.runnerSlot = animators.Count;
        animators.Add(a);
    }

    internal void Remove(Animator a)
    {
        if (a.runnerSlot < 0) return;
        animators[a.runnerSlot] = null;
        a.runnerSlot = -1;
        removed++;
    }

    internal void Step(World world)
    {
        if (removed > 0) Compact();
        float dt = Time.deltaTime;
        // Animators enabled by an event this step start on the next one.
        int n = animators.Count;
        for (int i = 0; i < n; i++)
        {
            var a = animators[i];
            if (a is null || !a.IsAlive || !a.isActiveAndEnabled) continue;
            try { a.Advance(world, dt); }
            catch (Exception e) { world.ReportException(a, "Animator", e); }
        }
    }

    void Compact()
    {
        int w = 0;
        for (int i = 0; i < animators.Count; i++)
        {
            var a = animators[i];
            if (a is null) continue;
            a.runnerSlot = w;
            animators[w++] = a;
        }
        animators.RemoveRange(w, animators.Count - w);
        removed = 0;
    }
}
