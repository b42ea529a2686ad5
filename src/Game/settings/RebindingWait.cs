namespace ZombieShawarma.Game;

/// <summary>What choosing a new key and choosing a new pad button share: the press that began the choice is
/// not its answer, and Esc leaves everything as it was.</summary>
public abstract class RebindingWait : Component
{
    int beganStep;

    protected abstract bool IsWaiting { get; }

    public abstract void Cancel();

    protected void Began() => beganStep = Time.frameCount;

    /// <summary>True when this step's input is the answer to look for (Esc has been dealt with).</summary>
    protected bool Listening()
    {
        if (!IsWaiting || beganStep == Time.frameCount) return false;
        if (!Input.GetKeyDown(Key.Escape)) return true;
        PanelKeys.UseKeys();
        Cancel();
        return false;
    }
}
