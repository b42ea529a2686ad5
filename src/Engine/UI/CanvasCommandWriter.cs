/*
 * Rebuilds the canvas layout into the caller's node list, then turns each enabled Graphic into a
 * draw command, which its Describe can alter or reject.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Writes a canvas's graphics into the draw list as draw commands, in hierarchy order.</summary>
internal static class CanvasCommandWriter
{
    public static void Paint(Canvas canvas, DrawList list, List<UINode> nodes)
    {
        CanvasLayout.Build(canvas, nodes);
        float k = canvas.DesignScale;
        float canvasRotation = canvas.DesignRotation;
        for (int n = 0; n < nodes.Count; n++)
        {
            var node = nodes[n];
            var comps = node.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic g || !g.isActiveAndEnabled) continue;
                var r = node.Rect;
                // Width keeps its sign here: x 100, width -50 and pivot 0.5 give 75, while Size
                // uses 50.
                var pivotPoint = new Vector2(r.x + node.Pivot.X * r.width, r.y + node.Pivot.Y * r.height);
                // Canvas y points up and design y down, so the pivot's Y is flipped and the node's
                // rotation subtracted.
                var c = new DrawCommand
                {
                    Name = node.GameObject.name,
                    Position = canvas.CanvasToDesign(pivotPoint),
                    Size = new Vector2(MathF.Abs(r.width), MathF.Abs(r.height)) * k,
                    Pivot = new Vector2(node.Pivot.X, 1 - node.Pivot.Y),
                    Rotation = canvasRotation - node.Rotation,
                    Material = Material.Normal,
                };
                if (g.Describe(ref c, k)) list.Add(c);
            }
        }
    }
}
