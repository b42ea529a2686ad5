/*
 * Builds one finger's timeline as a list with one entry per world step, then plays it back. The
 * chained calls only append entries, so nothing reaches the input until TouchScript.Run calls
 * Apply with each step number, just before the world takes that step. Because the list index is
 * the step number, idle steps need entries too, and the order of calls is the order in time.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>The steps of one finger. Every call appends steps; positions of moves and the release default
/// to where the finger last was.</summary>
public sealed class FingerScript
{
    enum Act : byte { Nothing, Down, Move, Up, Cancel }

    readonly record struct Entry(Act Act, Vector3 Point, bool IsWorld);

    readonly List<Entry> entries = new();
    readonly int fingerId;
    /// <summary>
    /// Where the finger will be after the entries appended so far, not where playback has got to.
    /// It starts at the zero screen point.
    /// </summary>
    Vector3 last;
    bool lastIsWorld;

    internal FingerScript(int fingerId) { this.fingerId = fingerId; }

    public int Length => entries.Count;

    public FingerScript Wait(int steps)
    {
        for (int i = 0; i < steps; i++) entries.Add(new Entry(Act.Nothing, last, lastIsWorld));
        return this;
    }

    /// <summary>The finger stays where it is for this many steps.</summary>
    public FingerScript Hold(int steps) => Wait(steps);

    public FingerScript DownAt(Vector2 screen) => Add(Act.Down, new Vector3(screen, 0), false);
    public FingerScript DownAtWorld(Vector3 world) => Add(Act.Down, world, true);

    /// <summary>Moves in equal parts over <paramref name="steps"/> steps, ending on the point.</summary>
    public FingerScript DragTo(Vector2 screen, int steps = 1) => Drag(new Vector3(screen, 0), false, steps);
    public FingerScript DragToWorld(Vector3 world, int steps = 1) => Drag(world, true, steps);

    /// <summary>Follows the points, <paramref name="stepsPerPoint"/> steps to each.</summary>
    public FingerScript DragAlong(IEnumerable<Vector2> screenPoints, int stepsPerPoint = 1)
    {
        foreach (var p in screenPoints) DragTo(p, stepsPerPoint);
        return this;
    }

    public FingerScript DragAlongWorld(IEnumerable<Vector3> worldPoints, int stepsPerPoint = 1)
    {
        foreach (var p in worldPoints) DragToWorld(p, stepsPerPoint);
        return this;
    }

    /// <summary>Lifts the finger where it is.</summary>
    public FingerScript Up() => Add(Act.Up, last, lastIsWorld);
    public FingerScript UpAt(Vector2 screen) => Add(Act.Up, new Vector3(screen, 0), false);
    public FingerScript Cancel() => Add(Act.Cancel, last, lastIsWorld);

    /// <summary>Down, held for <paramref name="holdSteps"/> steps, up.</summary>
    public FingerScript TapAt(Vector2 screen, int holdSteps = 1) => DownAt(screen).Hold(holdSteps - 1).Up();
    /// <summary>
    /// With holdSteps 3 this appends a down, two idle entries and the up, so the up comes three
    /// steps after the down; 0 gives the same as 1.
    /// </summary>
    public FingerScript TapAtWorld(Vector3 world, int holdSteps = 1) => DownAtWorld(world).Hold(holdSteps - 1).Up();

    FingerScript Drag(Vector3 target, bool isWorld, int steps)
    {
        // Pixels and world units can't be interpolated together, so a drag needs the same kind of
        // point as the entry before it.
        if (isWorld != lastIsWorld) throw new InvalidOperationException("A drag keeps to screen points or to world points");
        steps = Math.Max(1, steps);
        var from = last;
        // From x 0 to 100 in 4 steps this gives 25, 50, 75 and 100: the start is not repeated.
        for (int i = 1; i <= steps; i++) entries.Add(new Entry(Act.Move, Vector3.Lerp(from, target, i / (float)steps), isWorld));
        last = target;
        return this;
    }

    FingerScript Add(Act act, Vector3 point, bool isWorld)
    {
        entries.Add(new Entry(act, point, isWorld));
        last = point;
        lastIsWorld = isWorld;
        return this;
    }

    internal void Apply(InputSystem input, int step)
    {
        // Scripts shorter than the longest one simply idle once they run out.
        if (step >= entries.Count) return;
        var e = entries[step];
        if (e.Act == Act.Nothing) return;
        // Converted at playback, so a world point follows the main camera as it stands at this
        // step.
        var screen = e.IsWorld ? TouchScript.WorldToScreen(e.Point) : new Vector2(e.Point.X, e.Point.Y);
        switch (e.Act)
        {
            case Act.Down: input.PointerDown(fingerId, screen); break;
            case Act.Move: input.PointerMove(fingerId, screen); break;
            case Act.Up: input.PointerUp(fingerId, screen); break;
            case Act.Cancel: input.PointerCancel(fingerId); break;
        }
    }
}
