namespace ZombieShawarma.Game;

/// <summary>The lift of a dragged item: while it follows the finger its picture grows a little and a soft
/// shadow lies under it, so the player sees it is in hand; let go, it settles back. Under reduced motion
/// the lift is shown at once, without easing. Changes nothing of the item's rules.</summary>
public sealed class DragLift : Component
{
    public input_contol? control;
    /// <summary>What grows; it rests at <see cref="rest"/>.</summary>
    public Transform? look;
    public Vector3 rest;
    public ShapeRenderer? shadow;
    /// <summary>When set, the item is in hand only while this holds (a raw mushroom stays on the grill).</summary>
    public Func<bool>? liftable;
    public float liftScale;
    public float liftSeconds;
    public Vector2 shadowOffset;
    public float shadowAlpha;

    float amount;

    public bool IsLifted => control is { on_Drag: true } && (liftable?.Invoke() ?? true);

    protected override void LateUpdate()
    {
        float target = IsLifted ? 1f : 0f;
        if (amount == target) return;
        amount = Motion.Reduced || liftSeconds <= 0f ? target : MoveTowards(amount, target, Time.deltaTime / liftSeconds);
        Apply();
    }

    // A pooled item comes back flat on its place.
    protected override void OnDisable()
    {
        amount = 0f;
        Apply();
    }

    void Apply()
    {
        float eased = Easing.Evaluate(Ease.OutQuad, amount);
        if (look is not null) look.localScale = rest * (1f + (liftScale - 1f) * eased);
        if (shadow is null) return;
        bool show = amount > 0f;
        if (shadow.gameObject.activeSelf != show) shadow.gameObject.SetActive(show);
        shadow.color = shadow.color with { a = shadowAlpha * eased };
        shadow.transform.localPosition = new Vector3(shadowOffset.X * eased, shadowOffset.Y * eased, shadow.transform.localPosition.Z);
    }

    static float MoveTowards(float from, float to, float step) =>
        from < to ? Math.Min(from + step, to) : Math.Max(from - step, to);
}
