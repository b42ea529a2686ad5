namespace ZombieShawarma.Game;

/// <summary>The counter's authored reach. The swipe itself picks coins up within
/// <see cref="Counter_Control.SweepRadius"/>, a rule of the counter.</summary>
public static class CounterTuning
{
    /// <summary>How near a point must be to the swiping finger for <see cref="Counter_Control.IS_Can_Collect"/>.</summary>
    public const float CollectRage = 0.5f;
}
