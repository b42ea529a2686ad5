namespace ZombieShawarma.Game;

/// <summary>The guide's arrow: hangs above a world point (converted to the design canvas), bobbing gently
/// unless the player asked for reduced motion. Hidden while there is nothing to point at.</summary>
public sealed class GuidePointer : Component
{
    public RectTransform? Arrow;
    public Func<Vector3?>? Target;
    /// <summary>Design pixels from the point up to the arrow's centre.</summary>
    public float Lift;
    public float Bob;
    /// <summary>Seconds of one bob up and down (set by the builder).</summary>
    public float BobSeconds;

    protected override void LateUpdate()
    {
        if (Arrow is null) return;
        var at = Target?.Invoke();
        bool show = at is not null;
        if (Arrow.gameObject.activeSelf != show) Arrow.gameObject.SetActive(show);
        if (at is not { } world) return;
        var p = TouchWorld.WorldToDesign(world);
        float wave = Motion.Reduced ? 0f : Bob * 0.5f * (1f + MathF.Sin(Time.unscaledTime * MathF.PI * 2f / BobSeconds));
        Arrow.anchoredPosition = new Vector2(p.X, -(p.Y - Lift - wave));
    }
}
