namespace ZombieShawarma.Engine;

/// <summary>Where the game keeps its files, what it runs on, and the request to quit.</summary>
public static class Application
{
    const string FolderName = "ZombieShawarma";
    static string? persistentDataPath_;

    /// <summary>The folder of the save files and the log. The program sets it from --data-dir;
    /// otherwise it is the per-user data folder of the platform. Always an absolute path: without a usable
    /// home folder it is a folder of this user under the temporary folder (the program refuses to start
    /// that way, see <see cref="PlatformDataPath"/>).</summary>
    public static string persistentDataPath
    {
        get => persistentDataPath_ ??= PlatformDataPath
            ?? Path.Combine(Path.GetTempPath(), FolderName + "-" + Environment.UserName);
        set => persistentDataPath_ = string.IsNullOrEmpty(value) ? null : Path.GetFullPath(value);
    }

    /// <summary>The per-user data folder of the platform, or null when the environment names no existing
    /// home folder (a relative folder would put the saves wherever the program happens to be started).</summary>
    public static string? PlatformDataPath => DefaultDataPath(platform,
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));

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

    internal static string? DefaultDataPath(RuntimePlatform platform, string? xdgDataHome, string home, string? appData)
    {
        string? baseDir = platform switch
        {
            RuntimePlatform.WindowsPlayer => Rooted(appData) ?? Under(home, "AppData", "Roaming"),
            RuntimePlatform.OSXPlayer => Under(home, "Library", "Application Support"),
            // The XDG rules ignore a relative XDG_DATA_HOME.
            _ => Rooted(xdgDataHome) ?? Under(home, ".local", "share"),
        };
        return baseDir is null ? null : Path.Combine(baseDir, FolderName);
    }

    static string? Rooted(string? dir) => !string.IsNullOrEmpty(dir) && Path.IsPathRooted(dir) ? dir : null;

    // The runtime gives an empty home when $HOME names no existing folder.
    static string? Under(string home, params string[] parts) => Rooted(home) is { } h ? Path.Combine([h, .. parts]) : null;
}
