namespace ZombieShawarma.Game;

/// <summary>Whole-record JSON files in the application's data folder. Failures never reach the
/// caller: a missing or unreadable file loads as none, a failed write or delete is ignored.</summary>
// Interim: the engine's storage module is about to land; until then nothing is kept on disk and
// every read starts a new game.
public static class System_Archive
{
    public static void Save<T>(string saveFileName, T data) { }

    public static T? Load<T>(string saveFileName) where T : class => null;

    public static void DeleteSaveFile(string saveFileName) { }

    public static bool SaveFileExists(string saveFileName) => false;

    /// <summary>Copies a file under another name, keeping the original.</summary>
    public static bool KeepAside(string saveFileName, string asideName) => false;
}
