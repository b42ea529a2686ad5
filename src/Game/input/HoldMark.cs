namespace ZombieShawarma.Game;

/// <summary>The ring on an item carried by press-move-press, so the player sees it is picked up and
/// waiting for the press that drops it.</summary>
public sealed class HoldMark : Component
{
    public const int SortOrder = PadTuning.SortOrder - 10;
    public const float Size = 120f, Rim = 6f, Badge = 30f;
    public static readonly Color Ring = new(1f, 0.6f, 0.15f, 0.95f);
    public static readonly Color Fill = new(1f, 0.8f, 0.3f, 0.18f);

    Image? ring;
    RectTransform? place;

    public static HoldMark Build(GameObject owner)
    {
        var mark = owner.AddComponent<HoldMark>();
        var canvas = UIFactory.Canvas("HoldMarkCanvas", SortOrder, owner.transform);
        var r = UiKit.Panel(canvas.transform, "HoldMark", new Rect(0, 0, Size, Size), Fill, Size / 2);
        r.OutlineColor = Ring;
        r.OutlineWidth = Rim;
        r.raycastTarget = false;
        // A solid dot on the rim: the ring reads as a mark, not as part of the item's art.
        var dot = UiKit.Panel(r.transform, "HoldMarkBadge", new Rect(Size - Badge, 0, Badge, Badge), Ring, Badge / 2);
        dot.raycastTarget = false;
        r.gameObject.SetActive(false);
        mark.ring = r;
        mark.place = r.GetComponent<RectTransform>();
        return mark;
    }

    public bool Showing => ring is { gameObject.activeSelf: true };

    protected override void LateUpdate()
    {
        if (ring is null || place is null) return;
        var held = PressDrag.Held();
        if (ring.gameObject.activeSelf != held is not null) ring.gameObject.SetActive(held is not null);
        if (held is null) return;
        var at = TouchWorld.WorldToDesign(held.control_Drag.Count > 0 ? held.transform.position : FingerWorld(held.drag_touch_id));
        UiKit.Place(place, new Rect(at.X - Size / 2, at.Y - Size / 2, Size, Size));
    }

    /// <summary>Where the finger is: a sweep (the counter's) stays put while its finger moves.</summary>
    static Vector3 FingerWorld(int finger)
    {
        for (int i = 0; i < Input.touchCount; i++)
            if (Input.GetTouch(i).fingerId == finger) return TouchWorld.ScreenToWorld(Input.GetTouch(i).position);
        return Vector3.Zero;
    }
}
