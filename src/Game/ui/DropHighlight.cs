namespace ZombieShawarma.Game;

/// <summary>The drop-target look of someone who takes dragged food: a glowing frame while an item it would
/// take hovers over it, and a shake with a small "x" when it refuses a dish let go on it, so the player
/// sees why the dish went back. Lit by <see cref="DropAim"/>; changes nothing of the rules.</summary>
public sealed class DropHighlight : Component
{
    public ShapeRenderer? frame;
    public SpriteRenderer? refusedMark;
    /// <summary>What shakes on a refusal (its rotation only, so no layout or walk is disturbed).</summary>
    public Transform? shakeTarget;
    public float frameAlpha;
    public float pulseRate;
    public float refusedSeconds;
    public float shakeDegrees;

    int litFrame = -1;
    float refusedLeft;
    Tween? shake;

    /// <summary>An item it would take hovers over it this frame.</summary>
    public void Light() => litFrame = Time.frameCount;

    public bool IsLit => litFrame >= Time.frameCount - 1;

    /// <summary>A dish let go on it was not taken.</summary>
    public void Refuse()
    {
        refusedLeft = refusedSeconds;
        if (refusedMark is not null) refusedMark.gameObject.SetActive(true);
        if (shakeTarget is null) return;
        shake?.Complete();
        shake = shakeTarget.ShakeRotation(refusedSeconds * 0.5f, shakeDegrees);
    }

    protected override void OnDisable()
    {
        litFrame = -1;
        refusedLeft = 0f;
        shake?.Complete();
        shake = null;
        if (frame is not null) frame.gameObject.SetActive(false);
        if (refusedMark is not null) refusedMark.gameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (frame is not null)
        {
            bool lit = IsLit;
            if (frame.gameObject.activeSelf != lit) frame.gameObject.SetActive(lit);
            if (lit)
            {
                float pulse = Motion.Reduced ? 1f : 0.75f + 0.25f * MathF.Sin(Time.unscaledTime * pulseRate);
                frame.color = frame.color with { a = frameAlpha * pulse };
            }
        }
        if (refusedLeft <= 0f || refusedMark is null) return;
        refusedLeft -= Time.deltaTime;
        float t = Math.Clamp(refusedLeft / refusedSeconds, 0f, 1f);
        refusedMark.color = refusedMark.color with { a = Math.Min(1f, t * 3f) };
        if (refusedLeft <= 0f) refusedMark.gameObject.SetActive(false);
    }
}
