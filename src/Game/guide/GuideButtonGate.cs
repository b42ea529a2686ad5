namespace ZombieShawarma.Game;

/// <summary>Sits on the pause panel and shows its "guide again" button only on a day the guide may run: on a
/// boss day the button is hidden (the king does not wait for a lesson).</summary>
public sealed class GuideButtonGate : Component
{
    public GameObject? Button;

    protected override void OnEnable() => Button?.SetActive(!FirstDayGuide.BossToday);
}
