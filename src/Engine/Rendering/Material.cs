/*
 * Keeps a shader name and two property tables, which Renderer.EmitSprite reads into a sprite's
 * draw command. Properties that were not set read as 0 or null, so a reader needs no check first.
 */
namespace ZombieShawarma.Engine;

/// <summary>A named shader ("normal", "frozen", "reveal") with named float and texture properties.
/// Renderers own their material instance, so setting a property affects one object.</summary>
public sealed class Material
{
    public const string Normal = "normal";
    public const string Frozen = "frozen";
    public const string Reveal = "reveal";

    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, Sprite> textures = new();

    public Material(string shader = Normal) { this.shader = shader; }

    public string shader { get; set; }

    public void SetFloat(string property, float value) => floats[property] = value;
    /// <summary>
    /// A stored 0 and an unset property both give 0; HasFloat tells them apart.
    /// </summary>
    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;
    public bool HasFloat(string property) => floats.ContainsKey(property);

    public void SetTexture(string property, Sprite? sprite)
    {
        if (sprite is null) textures.Remove(property);
        else textures[property] = sprite;
    }

    public Sprite? GetTexture(string property) => textures.TryGetValue(property, out var s) ? s : null;

    public Material Clone()
    {
        // Both tables are copied entry by entry, so later sets on the clone leave this material
        // alone; the Sprite objects stay shared.
        var m = new Material(shader);
        foreach (var kv in floats) m.floats[kv.Key] = kv.Value;
        foreach (var kv in textures) m.textures[kv.Key] = kv.Value;
        return m;
    }

    public override string ToString() => shader;
}
