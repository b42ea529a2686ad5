/*
 * Resolves an object's renderer and colour target once, so tracks that share it write to them at
 * each pose without searching again.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>An object a clip animates, with the rest position it had when the animator started.</summary>
internal sealed class AnimationTarget
{
    public readonly GameObject GameObject;
    public readonly Vector3 Rest;
    public readonly SpriteRenderer? Renderer;
    readonly IColorTarget? colorTarget;

    public AnimationTarget(GameObject go)
    {
        GameObject = go;
        Rest = go.transform.localPosition;
        Renderer = go.GetComponent<SpriteRenderer>();
        colorTarget = go.GetComponent<IColorTarget>();
    }

    public void Set(AnimatedProperty property, float value)
    {
        var t = GameObject.transform;
        switch (property)
        {
            // Adds to the stored rest position, not the current one, so repeated calls do not pile
            // up: rest 5 and value 2 give 7 each time.
            case AnimatedProperty.OffsetX: t.localPosition.X = Rest.X + value; break;
            case AnimatedProperty.OffsetY: t.localPosition.Y = Rest.Y + value; break;
            case AnimatedProperty.ScaleX: t.localScale.X = value; break;
            case AnimatedProperty.ScaleY: t.localScale.Y = value; break;
            case AnimatedProperty.Rotation: t.localRotation = value; break;
            case AnimatedProperty.Alpha:
                // Only alpha is replaced, keeping the current red, green and blue; an object
                // without a colour target ignores the key.
                if (colorTarget is not null) colorTarget.color = colorTarget.color.WithAlpha(value);
                break;
        }
    }
}
