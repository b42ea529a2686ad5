namespace ZombieShawarma.Engine;

/// <summary>Held / pressed / released state of a set of buttons (keys or mouse buttons). Changes queue up
/// between steps; each step applies at most one change per button, so however many steps run per
/// displayed frame, every press and every release is seen for exactly one step.</summary>
internal sealed class ButtonStates
{
    readonly bool[] held;
    readonly bool[] down;
    readonly bool[] up;
    readonly bool[] changedThisStep;
    readonly bool[] queuedLevel; // the level after every queued change
    readonly Queue<(int button, bool pressed)> queue = new();

    public ButtonStates(int count)
    {
        held = new bool[count];
        down = new bool[count];
        up = new bool[count];
        changedThisStep = new bool[count];
        queuedLevel = new bool[count];
    }

    public bool AnyDown { get; private set; }

    /// <summary>Queues a change; a repeat of the current level (key repeat, an unchanged mouse) is ignored.</summary>
    public void Set(int button, bool pressed)
    {
        if ((uint)button >= (uint)held.Length || queuedLevel[button] == pressed) return;
        queuedLevel[button] = pressed;
        queue.Enqueue((button, pressed));
    }

    public void BeginStep()
    {
        Array.Clear(down);
        Array.Clear(up);
        Array.Clear(changedThisStep);
        AnyDown = false;
        for (int n = queue.Count; n > 0; n--)
        {
            var (b, pressed) = queue.Dequeue();
            if (changedThisStep[b])
            {
                // A second change of the same button waits for the next step, keeping its order.
                queue.Enqueue((b, pressed));
                continue;
            }
            changedThisStep[b] = true;
            held[b] = pressed;
            if (pressed) { down[b] = true; AnyDown = true; }
            else up[b] = true;
        }
    }

    public bool Get(int b) => (uint)b < (uint)held.Length && held[b];
    public bool GetDown(int b) => (uint)b < (uint)held.Length && down[b];
    public bool GetUp(int b) => (uint)b < (uint)held.Length && up[b];
}
