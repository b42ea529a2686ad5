namespace ZombieShawarma.Game;

/// <summary>Whole-record JSON files in the application's data folder. Failures never reach the
/// caller: a missing or unreadable file loads as none, a failed write or delete is ignored.
/// Writes go to a temporary file renamed over the old one, so a crash never leaves half a save.</summary>
public static class System_Archive
{
    public static void Save<T>(string saveFileName, T data) => FileStore.WriteText(saveFileName, Json.Serialize(data));

    public static T? Load<T>(string saveFileName) where T : class =>
        Json.TryDeserialize<T>(FileStore.ReadText(saveFileName), out var data) ? data : null;

    public static void DeleteSaveFile(string saveFileName) => FileStore.Delete(saveFileName);

    public static bool SaveFileExists(string saveFileName) => FileStore.Exists(saveFileName);

    /// <summary>Copies a file under another name, keeping the original.</summary>
    public static bool KeepAside(string saveFileName, string asideName) => FileStore.Copy(saveFileName, asideName);
}
