namespace ZombieShawarma.Game;

/// <summary>Greys a button out while a marker object is shown, e.g. the store's buy button under the
/// fully-upgraded mark, where a press would do nothing.</summary>
public sealed class ButtonOffWhileShown : Component
{
    public Button? button;
    public GameObject? marker;
    /// <summary>A second marker that greys the button out too.</summary>
    public GameObject? alsoMarker;
    /// <summary>Hidden while the marker shows, e.g. the coin beside a price that no longer applies.</summary>
    public GameObject? hidden;

    protected override void LateUpdate()
    {
        if (button is null || marker is null) return;
        bool off = marker.activeSelf || alsoMarker is { activeSelf: true };
        if (button.interactable == off) button.interactable = !off;
        if (hidden is not null && hidden.activeSelf == off) hidden.SetActive(!off);
    }
}
