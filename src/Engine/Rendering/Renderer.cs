/*
 * Turns the world's renderers into draw commands in design-canvas pixels. Build empties the list,
 * has RenderBuffers collect and sort the items, then emits the world pass and after it the
 * screen-space canvases, which therefore paint on top. Without a main camera the world pass is
 * skipped and the background is black, but screen-space canvases are still painted.
 */
using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Builds the frame's draw list. World pass: enabled sprite and shape renderers on active objects and
/// world-space canvases, by sortingOrder, then depth (larger z first), then hierarchy order. Then the
/// screen-space canvases by sortingOrder. Buffers are kept between frames, so a steady frame allocates nothing.</summary>
public static class Renderer
{
    /// <summary>
    /// Created by the first Build on each thread rather than by an initializer, which would run for
    /// one thread only.
    /// </summary>
    [ThreadStatic] static RenderBuffers? buffers;

    public static void Build(World world, DrawList list)
    {
        var b = buffers ??= new RenderBuffers();
        list.Clear();
        var cam = Camera.main;
        list.Background = cam?.backgroundColor ?? Color.black;
        b.Collect(world);
        if (cam is not null)
        {
            b.SortWorld();
            for (int i = 0; i < b.WorldCount; i++)
            {
                ref var e = ref b.World[i];
                switch (e.Kind)
                {
                    case RenderItemKind.Sprite: EmitSprite((SpriteRenderer)e.Component, cam, list); break;
                    case RenderItemKind.Shape: EmitShape((ShapeRenderer)e.Component, cam, list); break;
                    case RenderItemKind.Canvas: CanvasCommandWriter.Paint((Canvas)e.Component, list, b.Nodes); break;
                }
            }
        }
        b.SortScreen();
        for (int i = 0; i < b.ScreenCount; i++) CanvasCommandWriter.Paint((Canvas)b.Screen[i].Component, list, b.Nodes);
    }

    static void EmitSprite(SpriteRenderer r, Camera cam, DrawList list)
    {
        var sprite = r.sprite;
        if (sprite is null) return;
        var t = r.transform;
        var scale = t.lossyScale;
        // A size counts only when both parts are above zero; (2, 0) falls back to the sprite's own
        // size.
        var baseSize = r.size.X > 0 && r.size.Y > 0 ? r.size : sprite.Size;
        float ppu = cam.DesignPixelsPerUnit;
        // Size drops the sign of the scale, so a negative scale toggles the flip instead: flipX
        // with scale.X of -1 cancels out. Design y points down, so the pivot is mirrored (0.25
        // from the bottom becomes 0.75 from the top) and the rotation negated.
        var c = new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Name = r.gameObject.name,
            Position = cam.WorldToDesign(t.position),
            Size = new Vector2(MathF.Abs(baseSize.X * scale.X), MathF.Abs(baseSize.Y * scale.Y)) * ppu,
            Pivot = new Vector2(sprite.pivot.X, 1 - sprite.pivot.Y),
            Rotation = -t.rotation,
            Color = r.color,
            Color2 = r.color,
            Sprite = sprite,
            FlipX = r.flipX ^ (scale.X < 0),
            FlipY = r.flipY ^ (scale.Y < 0),
            Material = Material.Normal,
        };
        // Reading r.material creates one when none is set, so this check keeps plain sprites from
        // allocating.
        if (r.HasMaterial)
        {
            var m = r.material;
            c.Material = m.shader;
            c.Sprite2 = m.GetTexture("_SecondTex");
            c.MaterialAmount = m.GetFloat("_RevealAmount");
        }
        list.Add(c);
    }

    static void EmitShape(ShapeRenderer r, Camera cam, DrawList list)
    {
        var t = r.transform;
        var scale = t.lossyScale;
        float ppu = cam.DesignPixelsPerUnit;
        // Radius and outline width are single numbers, so the smaller axis scale sizes them: scale
        // (3, -2) gives 2, and a radius of 0.1 at 100 pixels per unit becomes 20.
        float minScale = MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var c = new DrawCommand
        {
            Kind = DrawKind.Shape,
            Name = r.gameObject.name,
            Position = cam.WorldToDesign(t.position),
            Size = new Vector2(MathF.Abs(r.size.X * scale.X), MathF.Abs(r.size.Y * scale.Y)) * ppu,
            Pivot = new Vector2(r.pivot.X, 1 - r.pivot.Y),
            Rotation = -t.rotation,
            Color = r.color,
            Color2 = r.BottomColor ?? r.color,
            Shape = r.Shape,
            CornerRadius = r.CornerRadius * minScale * ppu,
            Material = Material.Normal,
        };
        // Without both a colour and a positive width, the command keeps its default outline width
        // of 0.
        if (r.OutlineColor is { } oc && r.OutlineWidth > 0)
        {
            c.OutlineColor = oc;
            c.OutlineWidth = r.OutlineWidth * minScale * ppu;
        }
        list.Add(c);
    }
}
