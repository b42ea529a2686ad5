namespace ZombieShawarma.Game;

/// <summary>Colours the anger meter by how full it is, from calm green through amber to red, so a player sees
/// at a glance who is about to storm off.</summary>
public class AngerMeterTint : Component
{
    public Image? meter;
    public Color calm;
    public Color uneasy;
    public Color angry;

    protected override void LateUpdate()
    {
        if (meter is null) return;
        float t = Math.Clamp(meter.fillAmount, 0f, 1f);
        meter.color = t < 0.5f ? Color.Lerp(calm, uneasy, t * 2f) : Color.Lerp(uneasy, angry, (t - 0.5f) * 2f);
    }
}
