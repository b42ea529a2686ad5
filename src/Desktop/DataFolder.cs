/*
 * Builds the folder's path from the platform's own convention: application data on Windows,
 * Library on macOS and the XDG data folder elsewhere. It only returns the path and creates
 * nothing.
 */
namespace ZombieShawarma.Desktop;

/// <summary>The per-user folder for saves, settings and the log when --data-dir is not given.</summary>
public static class DataFolder
{
    public const string AppName = "ZombieShawarma";

    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppName);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Application Support", AppName);
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is ignored like an unset one, as it would tie the folder to the
        // working directory.
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, AppName);
    }
}
