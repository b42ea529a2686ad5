namespace ZombieShawarma.Game;

/// <summary>The guide's arrow: hangs above a world point (converted to the design canvas), bobbing gently
/// unless the player asked for reduced motion. Hidden while there is nothing to point at.</summary>
public sealed class GuidePointer : Component
{
    public RectTransform? arrow;
    public Func<Vector3?>? target;
    /// <summary>Design pixels from the point up to the arrow's centre.</summary>
    public float lift;
    public float bob;
    /// <summary>Seconds of one bob up and down (set by the builder).</summary>
    public float bob_seconds;

    protected override void LateUpdate()
    {
        if (arrow is null) return;
        var at = target?.Invoke();
        bool show = at is not null;
        if (arrow.gameObject.activeSelf != show) arrow.gameObject.SetActive(show);
        if (at is not { } world) return;
        var p = TouchWorld.WorldToDesign(world);
        float wave = Motion.Reduced ? 0f : bob * 0.5f * (1f + MathF.Sin(Time.unscaledTime * MathF.PI * 2f / bob_seconds));
        arrow.anchoredPosition = new Vector2(p.X, -(p.Y - lift - wave));
    }
}
