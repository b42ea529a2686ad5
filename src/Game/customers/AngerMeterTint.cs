namespace ZombieShawarma.Game;

/// <summary>Colours the anger meter by how full it is, from calm green through amber to red, so a player sees
/// at a glance who is about to storm off. The mark at its end says the same without colour: nothing while
/// calm, the anger sign once uneasy, an angry face when about to leave.</summary>
public class AngerMeterTint : Component
{
    public Image? meter;
    public Color calm;
    public Color uneasy;
    public Color angry;
    public Image? mark;
    /// <summary>Meter shares from which the mark shows the anger sign, then the angry face.</summary>
    public float uneasyFrom, angryFrom;
    public Sprite? uneasySign, angrySign;

    protected override void LateUpdate()
    {
        if (meter is null) return;
        float t = Math.Clamp(meter.fillAmount, 0f, 1f);
        meter.color = t < 0.5f ? Color.Lerp(calm, uneasy, t * 2f) : Color.Lerp(uneasy, angry, (t - 0.5f) * 2f);
        if (mark is null) return;
        var sign = t >= angryFrom ? angrySign : t >= uneasyFrom ? uneasySign : null;
        bool show = sign is not null;
        if (mark.gameObject.activeSelf != show) mark.gameObject.SetActive(show);
        if (show && mark.sprite != sign) mark.sprite = sign;
    }
}
