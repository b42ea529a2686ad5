namespace ZombieShawarma.Engine;

/// <summary>Anything with a tint that colour and alpha tweens can drive (sprites, images, texts).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}

/// <summary>Anything with a 0..1 fill amount (images, meters).</summary>
public interface IFillTarget
{
    float fillAmount { get; set; }
}
