using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>A region of a named texture. The pivot is a fraction of the region from its bottom-left corner.</summary>
public sealed class Sprite
{
    /// <summary>Every sprite picture is a square of this many pixels.</summary>
    public const int StandardPixels = 256;

    static readonly Dictionary<string, Sprite> cache = new();

    public Sprite(string texture, Rect rect, Vector2 pivot, float pixelsPerUnit)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit <= 0 ? StandardPixels : pixelsPerUnit;
    }

    /// <summary>Asset name of the texture, such as "zombie_ordinary".</summary>
    public string texture { get; }
    public Rect rect { get; }
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    public string name => texture;

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 Size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>The whole standard picture of that name, centred pivot, one world unit wide.</summary>
    public static Sprite Get(string name)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(name, out var s))
            {
                s = new Sprite(name, new Rect(0, 0, StandardPixels, StandardPixels), new Vector2(0.5f, 0.5f), StandardPixels);
                cache[name] = s;
            }
            return s;
        }
    }

    /// <summary>Every texture name asked for so far (the backend loads these).</summary>
    public static string[] KnownTextures()
    {
        lock (cache) return cache.Keys.ToArray();
    }

    public override string ToString() => texture;
}
