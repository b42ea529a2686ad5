namespace ZombieShawarma.Game;

/// <summary>The guide's arrow: points at the world point of the notice showing (converted to the design
/// canvas), from the first side where it covers none of the <see cref="keepOut"/> places, bobbing gently
/// unless the player asked for reduced motion. Hidden while there is nothing to point at.</summary>
public sealed class GuidePointer : Component
{
    public RectTransform? arrow;
    /// <summary>Design rectangles the arrow never covers.</summary>
    public Rect[] keepOut = Array.Empty<Rect>();
    public float size;
    /// <summary>Design pixels from the point to the arrow's centre.</summary>
    public float lift;
    public float bob;
    /// <summary>Seconds of one bob out and back (set by the builder).</summary>
    public float bob_seconds;

    /// <summary>Where the arrow covers this frame, in design pixels (empty while hidden).</summary>
    public Rect Covers { get; private set; }

    protected override void LateUpdate()
    {
        if (arrow is null) return;
        var at = NoticeBoard.HasInstance ? NoticeBoard.Instance!.Current?.Points?.Invoke() : null;
        bool show = at is not null;
        if (arrow.gameObject.activeSelf != show) arrow.gameObject.SetActive(show);
        if (at is not { } world)
        {
            Covers = default;
            return;
        }
        var (centre, side, turn) = ArrowPlacement.Place(TouchWorld.WorldToDesign(world), size, lift, bob, keepOut);
        float wave = Motion.Reduced ? 0f : bob * 0.5f * (1f + MathF.Sin(Time.unscaledTime * MathF.PI * 2f / bob_seconds));
        var p = centre + side * wave;
        arrow.anchoredPosition = new Vector2(p.X, -p.Y);
        arrow.transform.localRotation = turn;
        Covers = ArrowPlacement.Reach(centre, side, size, bob);
    }
}
