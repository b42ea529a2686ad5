namespace ZombieShawarma.Game;

/// <summary>Pressing a card of the planting menu, opening the menu first when it is closed.</summary>
public static class PlantMenu
{
    public static bool Press(AutoHand hand, string card, ref int retryAt)
    {
        var menu = World.Current?.Find("Plan_Menu")?.GetComponent<Plan_Menu>();
        if (menu is null) return false;
        if (!menu.is_show)
        {
            if (!UiEyes.Find("Toggle", out var toggle)) return false;
            hand.TapDesign(toggle);
            // Wait for the panel to slide up before reading where its cards are.
            retryAt = Time.frameCount + (int)(PlantMenuLook.SlideTime * DayLoopValues.FrameRate) + 6;
            return true;
        }
        if (!UiEyes.Find(card, out var at)) return false;
        hand.TapDesign(at);
        retryAt = Time.frameCount + AutoTuning.RetrySteps;
        return true;
    }
}
