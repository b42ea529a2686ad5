namespace ZombieShawarma.Game;

/// <summary>Whether the first-day guide and the one-time hints may appear at all. Off unless the program
/// turns it on (the window does; headless and autoplay runs leave it off so nothing waits for a player).</summary>
public static class GuideSettings
{
    public static bool Enabled { get; set; }
}
