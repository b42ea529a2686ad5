/*
 * Turns a preset into anchors and pivot on a RectTransform, relying on the declared order of the
 * enum.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

internal static class AnchorPresets
{
    public static void Apply(RectTransform rt, Anchor preset)
    {
        if (preset == Anchor.Stretch)
        {
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.One;
            rt.pivot = new Vector2(0.5f, 0.5f);
            return;
        }
        int i = (int)preset;
        // Three per row from the top: Right is 5, giving (1, 0.5).
        float x = (i % 3) * 0.5f;
        float y = 1f - (i / 3) * 0.5f;
        var p = new Vector2(x, y);
        rt.anchorMin = rt.anchorMax = rt.pivot = p;
    }
}
