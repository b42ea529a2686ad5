namespace ZombieShawarma.Game;

/// <summary>A basketball an angry customer throws at the screen.</summary>
// Only what the customer manager calls so far; the customer-variant code fills this class in.
public class Basketball : Component
{
    public virtual void inite_basketball() { }
}
