using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Sends the step's touches to the UI: a press goes to the topmost raycast-target widget under it
/// (screen-space canvases above the world's, then by sorting order and hierarchy), drags follow the finger
/// that pressed, a release over the same widget is a click. The mouse position drives hover looks.
/// A panel that is a raycast target stops presses reaching what lies behind it.</summary>
public sealed class EventSystem : Component
{
    struct PointerSlot
    {
        public int FingerId;
        public IPointerTarget Target;
        public Canvas Canvas;
    }

    static readonly List<UINode> nodes = new();
    static Canvas[] order = new Canvas[8];

    readonly List<PointerSlot> slots = new();
    IPointerTarget? hovered;

    public static EventSystem? current { get; private set; }

    protected internal override void OnEnable() => current = this;

    protected internal override void OnDisable()
    {
        if (current == this) current = null;
        for (int i = slots.Count - 1; i >= 0; i--) slots[i].Target.PointerUp(Vector2.Zero, over: false);
        slots.Clear();
        SetHover(null);
    }

    /// <summary>True when the finger pressed a widget and has not lifted, or when it is over a UI element now.
    /// Pass -1 for the mouse. Game input uses it to leave presses on the UI alone.</summary>
    public static bool IsPointerOverUI(int fingerId = -1)
    {
        var world = World.Current;
        if (world is null) return false;
        var es = current;
        if (es is not null && es.IsAlive && es.gameObject.World == world)
            for (int i = 0; i < es.slots.Count; i++)
                if (es.slots[i].FingerId == fingerId) return true;
        if (fingerId < 0) return IsScreenPointOverUI(ToVector2(world.Input.MousePosition));
        var touches = world.Input.TouchList;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].fingerId == fingerId) return IsScreenPointOverUI(touches[i].position);
        return false;
    }

    /// <summary>True when a raycast-target UI element lies under the window point.</summary>
    public static bool IsScreenPointOverUI(Vector2 screen) => Raycast(screen, out _, out _, out _);

    /// <summary>True when a press at the window point would reach that widget (nothing covers it there).</summary>
    public static bool Reaches(Vector2 screen, Component widget) =>
        Raycast(screen, out var target, out _, out _) && ReferenceEquals(target, widget);

    protected internal override void Update()
    {
        var input = gameObject.World.Input;
        // The hover look needs a full layout of every canvas; without a mouse there is nothing to hover.
        if (input.HasMouse)
        {
            Raycast(ToVector2(input.MousePosition), out var hover, out _, out _);
            SetHover(hover);
        }

        var touches = input.TouchList;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            int slot = SlotOf(t.fingerId);
            switch (t.phase)
            {
                case TouchPhase.Began:
                    if (slot >= 0) Release(slot, t.position, allowClick: false);
                    if (Raycast(t.position, out var target, out var canvas, out var point) && target is not null && canvas is not null)
                    {
                        slots.Add(new PointerSlot { FingerId = t.fingerId, Target = target, Canvas = canvas });
                        target.PointerDown(point);
                    }
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (slot >= 0)
                    {
                        var s = slots[slot];
                        if (s.Target.IsInteractable) s.Target.PointerDrag(s.Canvas.ScreenToCanvas(t.position));
                    }
                    break;
                case TouchPhase.Ended:
                    if (slot >= 0) Release(slot, t.position, allowClick: true);
                    break;
                case TouchPhase.Canceled:
                    if (slot >= 0) Release(slot, t.position, allowClick: false);
                    break;
            }
        }
        // A finger that vanished without an end (a lost window focus) lets go without clicking.
        for (int i = slots.Count - 1; i >= 0; i--)
            if (!input.IsFingerDown(slots[i].FingerId) && !InTouches(touches, slots[i].FingerId))
                Release(i, Vector2.Zero, allowClick: false);
    }

    static bool InTouches(IReadOnlyList<Touch> touches, int fingerId)
    {
        for (int i = 0; i < touches.Count; i++) if (touches[i].fingerId == fingerId) return true;
        return false;
    }

    int SlotOf(int fingerId)
    {
        for (int i = 0; i < slots.Count; i++) if (slots[i].FingerId == fingerId) return i;
        return -1;
    }

    void Release(int slot, Vector2 screen, bool allowClick)
    {
        var s = slots[slot];
        slots.RemoveAt(slot);
        bool over = allowClick && Raycast(screen, out var now, out _, out _) && ReferenceEquals(now, s.Target);
        s.Target.PointerUp(s.Canvas.ScreenToCanvas(screen), over);
    }

    void SetHover(IPointerTarget? target)
    {
        if (ReferenceEquals(target, hovered)) return;
        hovered?.HoverChanged(false);
        hovered = target;
        target?.HoverChanged(true);
    }

    static Vector2 ToVector2(Vector3 v) => new(v.X, v.Y);

    /// <summary>Finds the topmost raycast-target graphic under a window point. <paramref name="target"/> is the
    /// interactable widget it belongs to (null when the hit is a plain panel or a disabled widget).</summary>
    internal static bool Raycast(Vector2 screen, out IPointerTarget? target, out Canvas? canvas, out Vector2 canvasPoint)
    {
        target = null; canvas = null; canvasPoint = default;
        var world = World.Current;
        if (world is null) return false;
        int count = SortedCanvases(world);
        for (int c = 0; c < count; c++)
        {
            var cv = order[c];
            var p = cv.ScreenToCanvas(screen);
            if (cv.renderMode == RenderMode.WorldSpace && Camera.main is null) continue;
            CanvasLayout.Build(cv, nodes);
            for (int n = nodes.Count - 1; n >= 0; n--)
            {
                var node = nodes[n];
                if (!Contains(node.Rect, p)) continue;
                var comps = node.GameObject.Components;
                for (int i = comps.Count - 1; i >= 0; i--)
                {
                    if (comps[i] is not Graphic g || !g.raycastTarget || !g.isActiveAndEnabled) continue;
                    var handler = g.GetComponentInParent<IPointerTarget>();
                    target = handler is not null && handler.IsInteractable ? handler : null;
                    canvas = cv;
                    canvasPoint = p;
                    Array.Clear(order, 0, count);
                    return true;
                }
            }
        }
        Array.Clear(order, 0, count);
        return false;
    }

    static bool Contains(Rect r, Vector2 p)
    {
        float x0 = MathF.Min(r.x, r.xMax), x1 = MathF.Max(r.x, r.xMax);
        float y0 = MathF.Min(r.y, r.yMax), y1 = MathF.Max(r.y, r.yMax);
        return p.X >= x0 && p.X <= x1 && p.Y >= y0 && p.Y <= y1;
    }

    /// <summary>The world's enabled top-level canvases, topmost first.</summary>
    static int SortedCanvases(World world)
    {
        var all = Canvas.EnabledIn(world);
        int count = 0;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var c = all[i];
            if (!c.IsAlive) { all.RemoveAt(i); continue; }
            if (!c.isActiveAndEnabled) continue;
            if (c.IsNested) continue;
            if (count == order.Length) Array.Resize(ref order, order.Length * 2);
            // Insertion sort: there are only a few canvases.
            int j = count++;
            while (j > 0 && Above(c, order[j - 1])) { order[j] = order[j - 1]; j--; }
            order[j] = c;
        }
        return count;
    }

    /// <summary>Whether <paramref name="a"/> is drawn over <paramref name="b"/>.</summary>
    static bool Above(Canvas a, Canvas b)
    {
        bool aScreen = a.renderMode == RenderMode.ScreenSpace, bScreen = b.renderMode == RenderMode.ScreenSpace;
        if (aScreen != bScreen) return aScreen;
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder > b.sortingOrder;
        if (!aScreen)
        {
            float za = a.transform.position.Z, zb = b.transform.position.Z;
            if (za != zb) return za < zb;
        }
        return HierarchyOrder.Compare(a.transform, b.transform) > 0;
    }
}
