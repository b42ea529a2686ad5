namespace ZombieShawarma.Game;

/// <summary>What choosing a new key and choosing a new pad button share: the press that began the choice is
/// not its answer, and Esc (or, choosing a key, the pad's back button) leaves everything as it was.</summary>
public abstract class RebindingWait : Component
{
    int beganStep;

    protected abstract bool IsWaiting { get; }

    public abstract void Cancel();

    /// <summary>The pad's back button leaves the choice too (a key is being chosen, not a pad button).</summary>
    protected virtual bool PadBackCancels => false;

    protected void Began() => beganStep = Time.frameCount;

    /// <summary>True when this step's input is the answer to look for (Esc has been dealt with).</summary>
    protected bool Listening()
    {
        if (!IsWaiting || beganStep == Time.frameCount) return false;
        var pad = World.Current!.Input.Pad;
        bool padBack = PadBackCancels && pad.Connected && PadBindings.Down(pad, PadAction.Back);
        if (!Input.GetKeyDown(Key.Escape) && !padBack) return true;
        PanelKeys.UseKeys();
        Cancel();
        return false;
    }
}
