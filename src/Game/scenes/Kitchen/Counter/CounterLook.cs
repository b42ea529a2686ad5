namespace ZombieShawarma.Game;

/// <summary>Authored values of the counter's swipe area: the whole drawn counter top and the front edge below
/// it, end to end, so a swipe started anywhere on the counter reaches the coins of every seat.</summary>
public static class CounterLook
{
    public const float Left = -10f, Right = 10f;
    public const float Bottom = -2.3f, Top = -0.75f;
    public const int CurPoint = 0;
}
