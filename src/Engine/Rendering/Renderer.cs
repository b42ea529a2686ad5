using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Builds the frame's draw list. World pass: enabled sprite and shape renderers on active objects and
/// world-space canvases, by sortingOrder, then depth (larger z first), then hierarchy order. Then the
/// screen-space canvases by sortingOrder. Buffers are kept between frames, so a steady frame allocates nothing.</summary>
public static class Renderer
{
    [ThreadStatic] static RenderBuffers? buffers;

    public static void Build(World world, DrawList list)
    {
        var b = buffers ??= new RenderBuffers();
        list.Clear();
        var cam = Camera.main;
        list.background = cam?.backgroundColor ?? Color.black;
        b.Collect(world);
        if (cam is not null)
        {
            b.SortWorld();
            for (int i = 0; i < b.worldCount; i++)
            {
                ref var e = ref b.world[i];
                switch (e.kind)
                {
                    case RenderItemKind.Sprite: EmitSprite((SpriteRenderer)e.component, cam, list); break;
                    case RenderItemKind.Shape: EmitShape((ShapeRenderer)e.component, cam, list); break;
                    case RenderItemKind.Canvas: CanvasCommandWriter.Paint((Canvas)e.component, list, b.nodes); break;
                }
            }
        }
        b.SortScreen();
        for (int i = 0; i < b.screenCount; i++) CanvasCommandWriter.Paint((Canvas)b.screen[i].component, list, b.nodes);
    }

    static void EmitSprite(SpriteRenderer r, Camera cam, DrawList list)
    {
        var sprite = r.sprite;
        if (sprite is null) return;
        var t = r.transform;
        var scale = t.lossyScale;
        var baseSize = r.size.X > 0 && r.size.Y > 0 ? r.size : sprite.size;
        float ppu = cam.DesignPixelsPerUnit;
        var c = new DrawCommand
        {
            kind = DrawKind.Sprite,
            name = r.gameObject.name,
            position = cam.WorldToDesign(t.position),
            size = new Vector2(MathF.Abs(baseSize.X * scale.X), MathF.Abs(baseSize.Y * scale.Y)) * ppu,
            pivot = new Vector2(sprite.pivot.X, 1 - sprite.pivot.Y),
            rotation = -t.rotation,
            color = r.color,
            color2 = r.color,
            sprite = sprite,
            flipX = r.flipX ^ (scale.X < 0),
            flipY = r.flipY ^ (scale.Y < 0),
            material = Material.Normal,
        };
        if (r.HasMaterial)
        {
            var m = r.material;
            c.material = m.shader;
            c.sprite2 = m.GetTexture("_SecondTex");
            c.materialAmount = m.GetFloat("_RevealAmount");
        }
        list.Add(c);
    }

    static void EmitShape(ShapeRenderer r, Camera cam, DrawList list)
    {
        var t = r.transform;
        var scale = t.lossyScale;
        float ppu = cam.DesignPixelsPerUnit;
        float minScale = MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var c = new DrawCommand
        {
            kind = DrawKind.Shape,
            name = r.gameObject.name,
            position = cam.WorldToDesign(t.position),
            size = new Vector2(MathF.Abs(r.size.X * scale.X), MathF.Abs(r.size.Y * scale.Y)) * ppu,
            pivot = new Vector2(r.pivot.X, 1 - r.pivot.Y),
            rotation = -t.rotation,
            color = r.color,
            color2 = r.bottomColor ?? r.color,
            shape = r.shape,
            cornerRadius = r.cornerRadius * minScale * ppu,
            material = Material.Normal,
        };
        if (r.outlineColor is { } oc && r.outlineWidth > 0)
        {
            c.outlineColor = oc;
            c.outlineWidth = r.outlineWidth * minScale * ppu;
        }
        list.Add(c);
    }
}
