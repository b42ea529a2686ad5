using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>The largest size each sprite picture is drawn at, in design pixels, over every draw list it is
/// shown: the side a whole picture would have at the largest scale it was drawn with (a part of a picture
/// counts as the whole at that scale). What the atlas packing is measured against.</summary>
public sealed class DrawnSizes
{
    readonly Dictionary<string, (float Side, string By)> largest = new(StringComparer.Ordinal);

    /// <summary>Largest drawn side by picture name, and the object that drew it so.</summary>
    public IReadOnlyDictionary<string, (float Side, string By)> Largest => largest;

    public void Add(DrawList list)
    {
        var cmds = list.Commands;
        for (int i = 0; i < cmds.Count; i++)
        {
            var c = cmds[i];
            if (c.Kind != DrawKind.Sprite || c.Color.a <= 0) continue;
            Note(c.Sprite, c.Size, c.Name);
            // The reveal material samples its second picture over the same quad.
            Note(c.Sprite2, c.Size, c.Name);
        }
    }

    void Note(Sprite? sprite, Vector2 size, string by)
    {
        if (sprite is null || sprite.rect.width <= 0 || sprite.rect.height <= 0) return;
        float side = MathF.Max(MathF.Abs(size.X) * Sprite.StandardPixels / sprite.rect.width,
                               MathF.Abs(size.Y) * Sprite.StandardPixels / sprite.rect.height);
        if (largest.TryGetValue(sprite.texture, out var seen) && seen.Side >= side) return;
        largest[sprite.texture] = (side, by);
    }
}
