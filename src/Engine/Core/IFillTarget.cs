namespace ZombieShawarma.Engine;

/// <summary>Anything with a 0..1 fill amount (images, meters).</summary>
public interface IFillTarget
{
    float fillAmount { get; set; }
}
