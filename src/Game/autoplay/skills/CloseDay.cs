namespace ZombieShawarma.Game;

/// <summary>At the end of a day (or a won boss day) goes on to the store from the result panel.</summary>
public sealed class CloseDay : IAutoSkill
{
    int retryAt;

    public bool TryAct(AutoHand hand)
    {
        if (Time.frameCount < retryAt) return false;
        var day = Game_Manager.HasInstance ? Game_Manager.Instance! : null;
        if (day is null) return false;
        var panel = day.end_panel is { activeInHierarchy: true } ? day.end_panel : day.wine_panel is { activeInHierarchy: true } ? day.wine_panel : null;
        if (panel is null) return false;
        var store = panel.transform.Find("Content")?.Find("商店");
        if (store is null || !UiEyes.Centre(store.gameObject, out var at)) return false;
        hand.TapDesign(at);
        retryAt = Time.frameCount + AutoTuning.RetrySteps;
        return true;
    }
}
