/*
 * Turns a canvas's object tree into rectangles in canvas pixels, starting from the canvas's own
 * pixelRect and passing corner, size and scale from parent to child. Build walks down the tree and
 * fills a flat list, whose order painting and hit testing depend on. Resolve climbs from one
 * object to its nearest canvas and applies the layouts on the way back.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Lays out a canvas's active objects in hierarchy order (drawing order). An object without a
/// RectTransform takes its parent's rectangle.</summary>
internal static class CanvasLayout
{
    public static void Build(Canvas canvas, List<UINode> nodes)
    {
        nodes.Clear();
        var root = canvas.pixelRect;
        var go = canvas.gameObject;
        nodes.Add(new UINode { GameObject = go, Rect = root, Pivot = canvas.Pivot, Rotation = 0 });
        var t = go.transform;
        var corner = new Vector2(root.x, root.y);
        var size = new Vector2(root.width, root.height);
        for (int i = 0; i < t.childCount; i++) Visit(t.GetChild(i).gameObject, corner, size, Vector2.One, 0, nodes);
    }

    static void Visit(GameObject go, Vector2 parentCorner, Vector2 parentSize, Vector2 parentScale, float parentRotation, List<UINode> nodes)
    {
        // Returning here leaves out the whole subtree, not just this object.
        if (!go.IsAlive || !go.activeInHierarchy) return;
        var rt = go.GetComponent<RectTransform>();
        Vector2 corner = parentCorner, size = parentSize, scale = parentScale;
        var pivot = new Vector2(0.5f, 0.5f);
        float rotation = parentRotation;
        if (rt is not null)
        {
            rt.Layout(parentCorner, parentSize, parentScale, out corner, out size, out scale);
            pivot = rt.pivot;
            rotation += go.transform.localRotation;
        }
        // Rect holds the scaled size, while children receive size and scale separately, so the
        // scale is not applied twice. The parent is added before its children, so a later node
        // lies on top.
        nodes.Add(new UINode
        {
            GameObject = go,
            Rect = new Rect(corner.X, corner.Y, size.X * scale.X, size.Y * scale.Y),
            Pivot = pivot,
            Rotation = rotation,
        });
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) Visit(t.GetChild(i).gameObject, corner, size, scale, rotation, nodes);
    }

    /// <summary>Lays out one object and its ancestors up to the canvas, without a full pass; false when the
    /// object is not under a canvas.</summary>
    public static bool Resolve(GameObject go, out Canvas? canvas, out Vector2 corner, out Vector2 size, out Vector2 scale)
    {
        var c = go.GetComponent<Canvas>();
        if (c is not null)
        {
            canvas = c;
            var r = c.pixelRect;
            corner = new Vector2(r.x, r.y);
            size = new Vector2(r.width, r.height);
            scale = Vector2.One;
            return true;
        }
        var parent = go.transform.Parent;
        // The recursion fills the out values with the parent's layout, which the code below then
        // refines for this object; running out of parents makes every level return false.
        if (parent is null || !Resolve(parent.gameObject, out canvas, out corner, out size, out scale))
        {
            canvas = null; corner = size = scale = default;
            return false;
        }
        var rt = go.GetComponent<RectTransform>();
        rt?.Layout(corner, size, scale, out corner, out size, out scale);
        return true;
    }
}
