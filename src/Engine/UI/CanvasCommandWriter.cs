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
            var comps = node.gameObject.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic g || !g.isActiveAndEnabled) continue;
                var r = node.rect;
                var pivotPoint = new Vector2(r.x + node.pivot.X * r.width, r.y + node.pivot.Y * r.height);
                var c = new DrawCommand
                {
                    name = node.gameObject.name,
                    position = canvas.CanvasToDesign(pivotPoint),
                    size = new Vector2(MathF.Abs(r.width), MathF.Abs(r.height)) * k,
                    pivot = new Vector2(node.pivot.X, 1 - node.pivot.Y),
                    rotation = canvasRotation - node.rotation,
                    material = Material.Normal,
                };
                if (g.Describe(ref c, k)) list.Add(c);
            }
        }
    }
}
