namespace ZombieShawarma.Game;

/// <summary>Whole-record JSON files in the application's data folder. Failures never reach the
/// caller: a missing or unreadable file loads as none, a failed write or delete is ignored.
/// Writes go to a temporary file renamed over the old one, so a crash never leaves half a save.
/// Only regular files are read, and no more than the caller accepts.</summary>
public static class System_Archive
{
    /// <summary>False when the file could not be written (the caller may tell the player; nothing throws).</summary>
    public static bool Save<T>(string saveFileName, T data) => FileStore.WriteText(saveFileName, Json.Serialize(data));

    /// <summary>The file's text with what became of the read: "no file" is told apart from "cannot be read".</summary>
    public static FileRead Read(string saveFileName, int maxBytes) => FileStore.Read(saveFileName, maxBytes);

    public static T? Load<T>(string saveFileName) where T : class =>
        Json.TryDeserialize<T>(FileStore.ReadText(saveFileName), out var data) ? data : null;

    public static void DeleteSaveFile(string saveFileName) => FileStore.Delete(saveFileName);

    public static bool SaveFileExists(string saveFileName) => FileStore.Exists(saveFileName);

    /// <summary>Moves a damaged file aside under a name of its own; the name, or null when it stayed.</summary>
    public static string? KeepAside(string saveFileName, int keep) => FileStore.KeepAside(saveFileName, keep);
}
