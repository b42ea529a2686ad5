namespace ZombieShawarma.Engine;

/// <summary>Where the game keeps its files, what it runs on, and the request to quit.</summary>
public static class Application
{
    const string FolderName = "ZombieShawarma";
    static string? persistentDataPath_;

    /// <summary>The folder of the save files and the log. The program sets it from --data-dir;
    /// otherwise it is the per-user data folder of the platform.</summary>
    public static string persistentDataPath
    {
        get => persistentDataPath_ ??= DefaultDataPath(platform,
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
        set => persistentDataPath_ = string.IsNullOrEmpty(value) ? null : Path.GetFullPath(value);
    }

    public static RuntimePlatform platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : OperatingSystem.IsAndroid() ? RuntimePlatform.Android
        : OperatingSystem.IsIOS() ? RuntimePlatform.IPhonePlayer
        : RuntimePlatform.LinuxPlayer;

    public static bool isMobilePlatform => platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;

    /// <summary>Set once <see cref="Quit"/> was called; a headless run just records it.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Raised by <see cref="Quit"/>; the program closes its window when it hears it.</summary>
    public static event Action? quitting;

    public static void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        quitting?.Invoke();
    }

    /// <summary>A new world is a new run as far as quitting goes (tests make many).</summary>
    internal static void ResetQuit() => QuitRequested = false;

    internal static string DefaultDataPath(RuntimePlatform platform, string? xdgDataHome, string home, string? appData)
    {
        switch (platform)
        {
            case RuntimePlatform.WindowsPlayer:
                return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, FolderName);
            case RuntimePlatform.OSXPlayer:
                return Path.Combine(home, "Library", "Application Support", FolderName);
            default:
                // The XDG rules ignore a relative XDG_DATA_HOME.
                var baseDir = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
                    ? xdgDataHome
                    : Path.Combine(home, ".local", "share");
                return Path.Combine(baseDir, FolderName);
        }
    }
}
