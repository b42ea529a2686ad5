namespace ZombieShawarma.Game;

/// <summary>Authored values of the counter's swipe area: the strip of counter in front of the street window,
/// where the coins land.</summary>
public static class CounterLook
{
    public const float Left = 2.5f, Right = 9.9f;
    public const float Bottom = -1.9f, Top = -0.75f;
    public const int CurPoint = 0;
}
