using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public string? DataDir { get; init; }
    public string Scene { get; init; } = "";
    public bool Boss { get; init; }
    /// <summary>--challenge: the rising challenge on for this data folder.</summary>
    public bool Challenge { get; init; }
    public int? Seed { get; init; }
    public bool Headless { get; init; }
    /// <summary>Stop after this many simulation steps; null runs until quit.</summary>
    public int? Frames { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>Window size asked for with --windowed; null keeps the remembered size.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    public bool Fullscreen { get; init; }
    /// <summary>--autoplay: the autoplay player plays.</summary>
    public bool Autoplay { get; init; }
    /// <summary>--autoplay-pace: how fast the autoplay player looks and moves its finger.</summary>
    public AutoPace Pace { get; init; } = AutoPace.Expert;
    /// <summary>--days N: with --headless --autoplay, the number of days of the season.</summary>
    public int? Days { get; init; }
    /// <summary>--seeds K: run seeds S to S+K-1 side by side.</summary>
    public int? Seeds { get; init; }
    public string? ReportPath { get; init; }
    public string? RecordPath { get; init; }
    public string? ReplayPath { get; init; }
    /// <summary>--help: print the usage and exit.</summary>
    public bool Help { get; init; }
    /// <summary>--version: print the version and commit and exit.</summary>
    public bool Version { get; init; }
}
