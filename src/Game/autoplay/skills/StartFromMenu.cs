namespace ZombieShawarma.Game;

/// <summary>On the main menu: continue the saved game, or start a new one when there is none.</summary>
public sealed class StartFromMenu : IAutoSkill
{
    int retryAt;

    public bool TryAct(AutoHand hand)
    {
        if (Time.frameCount < retryAt) return false;
        if (!UiEyes.Find("continue_btn", out var at) && !UiEyes.Find("newgame_btn", out at)) return false;
        hand.TapDesign(at);
        retryAt = Time.frameCount + AutoTuning.RetrySteps;
        return true;
    }
}
