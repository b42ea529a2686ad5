namespace ZombieShawarma.Engine;

/// <summary>The size of the window's drawable area in pixels. The backend keeps it current;
/// headless runs use the design size.</summary>
public static class Screen
{
    public const int DesignWidth = 2000;
    public const int DesignHeight = 900;

    public static int width { get; set; } = DesignWidth;
    public static int height { get; set; } = DesignHeight;

    public static void Reset()
    {
        width = DesignWidth;
        height = DesignHeight;
    }
}
