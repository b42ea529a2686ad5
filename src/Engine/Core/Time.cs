namespace ZombieShawarma.Engine;

/// <summary>The frame clock. The simulation always advances by a fixed step of 1 / targetFrameRate.</summary>
public static class Time
{
    static int targetFrameRate_ = 60;

    /// <summary>Scaled seconds since the world started, at the start of this step.</summary>
    public static float time { get; private set; }
    public static float deltaTime { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static int frameCount { get; private set; }
    public static float timeScale { get; set; } = 1f;

    /// <summary>Simulation steps per second; setting it changes the fixed step.</summary>
    public static int targetFrameRate
    {
        get => targetFrameRate_;
        set => targetFrameRate_ = value <= 0 ? 60 : value;
    }

    public static float FixedStep => 1f / targetFrameRate_;

    // Accumulated in double so long runs do not drift.
    static double timeAcc, unscaledAcc;

    internal static void Reset()
    {
        time = deltaTime = unscaledTime = unscaledDeltaTime = 0;
        timeAcc = unscaledAcc = 0;
        frameCount = 0;
        timeScale = 1f;
        targetFrameRate_ = 60;
    }

    internal static void Advance()
    {
        float step = FixedStep;
        float scale = timeScale < 0 ? 0 : timeScale;
        unscaledDeltaTime = step;
        deltaTime = step * scale;
        unscaledAcc += step;
        timeAcc += (double)step * scale;
        unscaledTime = (float)unscaledAcc;
        time = (float)timeAcc;
        frameCount++;
    }
}
