using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>The root of a tree of UI widgets. Screen-space canvases are the reference size of 2000 x 900
/// canvas pixels laid over the camera's viewport (y up, origin bottom-left); world-space canvases are
/// <see cref="Size"/> pixels around their object, <see cref="WorldUnitsPerPixel"/> world units each,
/// so bubbles and meters follow the object they sit on.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = Screen.DesignWidth;
    public const float ReferenceHeight = Screen.DesignHeight;

    // Per world, so canvases of a world that is no longer used do not linger in the next one.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, List<Canvas>> enabledByWorld = new();

    public RenderMode renderMode = RenderMode.ScreenSpace;
    public int sortingOrder;
    public float WorldUnitsPerPixel = 0.01f;
    /// <summary>Size of a world-space canvas in canvas pixels, centred on its object by <see cref="Pivot"/>.</summary>
    public Vector2 Size = new(200, 100);
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>The enabled canvases of a world, in the order they were enabled.</summary>
    internal static List<Canvas> EnabledIn(World world) => enabledByWorld.GetValue(world, static _ => new List<Canvas>());

    protected internal override void OnEnable()
    {
        var list = EnabledIn(gameObject.World);
        if (!list.Contains(this)) list.Add(this);
    }

    protected internal override void OnDisable() => EnabledIn(gameObject.World).Remove(this);

    /// <summary>A canvas inside another enabled canvas is laid out, painted and hit as part of the outer one.</summary>
    public bool IsNested
    {
        get
        {
            for (var t = transform.Parent; t is not null; t = t.Parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c && c.isActiveAndEnabled) return true;
            return false;
        }
    }

    /// <summary>The canvas's own rectangle in canvas pixels.</summary>
    public Rect pixelRect => renderMode == RenderMode.ScreenSpace
        ? new Rect(0, 0, ReferenceWidth, ReferenceHeight)
        : new Rect(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    /// <summary>A canvas point (pixels, y up) to design pixels (y down).</summary>
    public Vector2 CanvasToDesign(Vector2 p)
    {
        if (renderMode == RenderMode.ScreenSpace) return new Vector2(p.X, ReferenceHeight - p.Y);
        var cam = Camera.main;
        var world = transform.TransformPoint(new Vector3(p.X * WorldUnitsPerPixel, p.Y * WorldUnitsPerPixel, 0));
        return cam is null ? new Vector2(world.X, world.Y) : cam.WorldToDesign(world);
    }

    /// <summary>A canvas point to a world point (screen-space canvases go through the main camera).</summary>
    public Vector3 CanvasToWorld(Vector2 p)
    {
        if (renderMode == RenderMode.WorldSpace)
            return transform.TransformPoint(new Vector3(p.X * WorldUnitsPerPixel, p.Y * WorldUnitsPerPixel, 0));
        var cam = Camera.main;
        return cam is null ? new Vector3(p, 0) : cam.DesignToWorld(CanvasToDesign(p));
    }

    /// <summary>A window point (pixels, origin bottom-left) to canvas pixels.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var cam = Camera.main;
        if (renderMode == RenderMode.ScreenSpace)
        {
            Vector2 d = cam is not null
                ? cam.ScreenToDesign(screen)
                : new Vector2(screen.X / Math.Max(1, Screen.width) * Screen.DesignWidth, (1 - screen.Y / Math.Max(1, Screen.height)) * Screen.DesignHeight);
            return new Vector2(d.X, ReferenceHeight - d.Y);
        }
        if (cam is null) return Vector2.Zero;
        var world = cam.ScreenToWorldPoint(new Vector3(screen, 0));
        var local = transform.InverseTransformPoint(new Vector3(world.X, world.Y, transform.position.Z));
        float k = WorldUnitsPerPixel == 0 ? 0 : 1f / WorldUnitsPerPixel;
        return new Vector2(local.X * k, local.Y * k);
    }

    /// <summary>Design pixels per canvas pixel.</summary>
    public float DesignScale
    {
        get
        {
            if (renderMode == RenderMode.ScreenSpace) return 1f;
            float dppu = Camera.main?.DesignPixelsPerUnit ?? 100f;
            var s = transform.lossyScale;
            return WorldUnitsPerPixel * MathF.Abs(s.X) * dppu;
        }
    }

    /// <summary>Rotation of the canvas on screen, degrees clockwise.</summary>
    public float DesignRotation => renderMode == RenderMode.ScreenSpace ? 0f : -transform.rotation;
}
