namespace ZombieShawarma.Game;

/// <summary>The guide's arrow: points at the world point of the notice showing (converted to the design
/// canvas), from the first side where it covers none of the <see cref="KeepOut"/> places, bobbing gently
/// unless the player asked for reduced motion. Hidden while there is nothing to point at.</summary>
public sealed class GuidePointer : Component
{
    public RectTransform? Arrow;
    /// <summary>Design rectangles the arrow never covers.</summary>
    public Rect[] KeepOut = Array.Empty<Rect>();
    public float Size;
    /// <summary>Design pixels from the point to the arrow's centre.</summary>
    public float Lift;
    public float Bob;
    /// <summary>Seconds of one bob out and back (set by the builder).</summary>
    public float BobSeconds;

    /// <summary>Where the arrow covers this frame, in design pixels (empty while hidden).</summary>
    public Rect Covers { get; private set; }

    protected override void LateUpdate()
    {
        if (Arrow is null) return;
        var at = NoticeBoard.HasInstance ? NoticeBoard.Instance!.Current?.Points?.Invoke() : null;
        bool show = at is not null;
        if (Arrow.gameObject.activeSelf != show) Arrow.gameObject.SetActive(show);
        if (at is not { } world)
        {
            Covers = default;
            return;
        }
        var (centre, side, turn) = ArrowPlacement.Place(TouchWorld.WorldToDesign(world), Size, Lift, Bob, KeepOut);
        float wave = Motion.Reduced ? 0f : Bob * 0.5f * (1f + MathF.Sin(Time.unscaledTime * MathF.PI * 2f / BobSeconds));
        var p = centre + side * wave;
        Arrow.anchoredPosition = new Vector2(p.X, -p.Y);
        Arrow.transform.localRotation = turn;
        Covers = ArrowPlacement.Reach(centre, side, Size, Bob);
    }
}
