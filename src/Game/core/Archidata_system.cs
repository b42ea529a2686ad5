namespace ZombieShawarma.Game;

/// <summary>The second slot's file access; the same behaviour as <see cref="System_Archive"/>.</summary>
public sealed class Archidata_system
{
    public static void Save<T>(string saveFileName, T data) => System_Archive.Save(saveFileName, data);
    public static T? Load<T>(string saveFileName) where T : class => System_Archive.Load<T>(saveFileName);
    public static void DeleteSaveFile(string saveFileName) => System_Archive.DeleteSaveFile(saveFileName);
    public static bool SaveFileExists(string saveFileName) => System_Archive.SaveFileExists(saveFileName);
}
