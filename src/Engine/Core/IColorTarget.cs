namespace ZombieShawarma.Engine;

/// <summary>Anything with a tint that colour and alpha tweens can drive (sprites, images, texts).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
