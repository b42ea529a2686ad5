namespace ZombieShawarma.Game;

/// <summary>A basketball an angry customer throws at the screen.</summary>
public class Basketball : Component
{
    public virtual void inite_basketball() { }
}
