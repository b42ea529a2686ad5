using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>An empty data folder of one test's own, made the game's data path.</summary>
static class TempDataFolder
{
    public static string Create()
    {
        var path = Path.Combine(Path.GetTempPath(), "zs-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        Application.persistentDataPath = path;
        return path;
    }

    public static void Delete(string path)
    {
        try { Directory.Delete(path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
