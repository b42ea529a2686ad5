namespace ZombieShawarma.Game;

/// <summary>The picture drawn over a roll that wipes from the roll's current look to its next one
/// (raw to toasted, toasted to burnt) as toasting goes on. Its material is the engine's "reveal"
/// material: the sprite is the look under the wipe, "_SecondTex" the look being revealed.</summary>
public class SpriteRevealController : Component
{
    public const string RevealProperty = "_RevealAmount";
    public const string SecondTexture = "_SecondTex";

    public float revealSpeed = 1f;
    public float revealAmount;
    public Material? material;

    SpriteRenderer? picture;

    protected override void Awake() => RevealMaterial();

    /// <summary>0 shows nothing of the revealed look, 1 shows all of it.</summary>
    public void set_amout(float value)
    {
        revealAmount = value;
        RevealMaterial()?.SetFloat(RevealProperty, value);
    }

    public void ResetReveal()
    {
        revealAmount = 0f;
        RevealMaterial()?.SetFloat(RevealProperty, 0f);
    }

    /// <summary>The look under the wipe and the look it reveals.</summary>
    public void SetPictures(Sprite? under, Sprite? revealed)
    {
        var renderer = Picture();
        if (renderer is not null) renderer.sprite = under;
        RevealMaterial()?.SetTexture(SecondTexture, revealed);
    }

    /// <summary>The look being revealed.</summary>
    public Sprite? Revealed => RevealMaterial()?.GetTexture(SecondTexture);

    SpriteRenderer? Picture()
    {
        if (picture is null || !picture.IsAlive) picture = GetComponent<SpriteRenderer>();
        return picture;
    }

    // Taken from the picture once, when the object is first woken, unless one was authored.
    Material? RevealMaterial()
    {
        if (material is null && Picture() is { } renderer) material = renderer.material;
        return material;
    }
}
