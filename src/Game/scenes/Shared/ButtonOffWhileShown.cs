namespace ZombieShawarma.Game;

/// <summary>Greys a button out while a marker object is shown, e.g. the store's buy button under the
/// fully-upgraded mark, where a press would do nothing.</summary>
public sealed class ButtonOffWhileShown : Component
{
    public Button? Button;
    public GameObject? Marker;
    /// <summary>A second marker that greys the button out too.</summary>
    public GameObject? AlsoMarker;
    /// <summary>Hidden while the marker shows, e.g. the coin beside a price that no longer applies.</summary>
    public GameObject? Hidden;

    protected override void LateUpdate()
    {
        if (Button is null || Marker is null) return;
        bool off = Marker.activeSelf || AlsoMarker is { activeSelf: true };
        if (Button.interactable == off) Button.interactable = !off;
        if (Hidden is not null && Hidden.activeSelf == off) Hidden.SetActive(!off);
    }
}
