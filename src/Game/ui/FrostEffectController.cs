namespace ZombieShawarma.Game;

/// <summary>Gives a sprite the frost look while it is frozen and its own look back afterwards.</summary>
public class FrostEffectController : Component
{
    public Material? frostMaterial;

    SpriteRenderer? sprite;
    Material? ownMaterial;

    protected override void Start() => Remember();

    void Remember()
    {
        if (sprite is not null) return;
        sprite = GetComponent<SpriteRenderer>();
        ownMaterial = sprite?.material;
    }

    public void SetFrosted(bool isFrosted)
    {
        Remember();
        if (sprite is null) return;
        var look = isFrosted ? frostMaterial : ownMaterial;
        if (look is not null) sprite.material = look;
    }
}
