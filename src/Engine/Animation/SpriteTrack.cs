/*
 * Assigns the sprite of the last key at or before the clip time, with no blending between keys.
 */
namespace ZombieShawarma.Engine;

/// <summary>Switches the target's sprite at key times (step).</summary>
public sealed class SpriteTrack : AnimationTrack
{
    static readonly Func<(float time, Sprite? sprite), float> timeOf = static k => k.time;
    readonly (float time, Sprite? sprite)[] keys;

    public SpriteTrack(string path, (float time, Sprite? sprite)[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        this.keys = ((float, Sprite?)[])keys.Clone();
        // KeyAt scans forward and needs ascending times; Array.Sort is not stable, so keys at
        // equal times have no guaranteed order.
        Array.Sort(this.keys, static (a, b) => a.time.CompareTo(b.time));
    }

    internal override void Apply(AnimationTarget target, float time)
    {
        // A null sprite in a key is assigned too.
        if (target.Renderer is not null) target.Renderer.sprite = keys[KeyAt(keys, timeOf, time)].sprite;
    }
}
