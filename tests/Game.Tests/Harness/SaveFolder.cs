using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>A fresh headless world and an empty data folder for one test; the plain singletons
/// that outlive scenes are emptied so no test sees another's listeners or pools.</summary>
public sealed class SaveFolder : IDisposable
{
    public readonly World World;
    public readonly string Path;

    public SaveFolder(int seed = 1)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zs-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Application.persistentDataPath = Path;
        World = new World(seed);
        EventManager.instatnce.ClearEvent();
        PoolManager.instatnce.ClearPool();
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Read(string name) => System.IO.File.ReadAllText(File(name));

    public void Write(string name, string text) => System.IO.File.WriteAllText(File(name), text);

    /// <summary>The save singleton on its own object, woken and started.</summary>
    public System_ArchiveData_StoreData Save(SOData_StoreData? table = null, int coins = 100)
    {
        var save = new GameObject("save").AddComponent<System_ArchiveData_StoreData>();
        save.data_StoreData = this.table = table;
        save.initialCoins = coins;
        return save;
    }

    /// <summary>A second run over the same folder: a new world and a new save singleton.</summary>
    public sealed class Reader
    {
        public readonly System_ArchiveData_StoreData Save;

        public Reader(SaveFolder folder)
        {
            new World(2);
            Save = new GameObject("save").AddComponent<System_ArchiveData_StoreData>();
            Save.data_StoreData = folder.table;
        }
    }

    SOData_StoreData? table;

    public void Dispose()
    {
        EventManager.instatnce.ClearEvent();
        PoolManager.instatnce.ClearPool();
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
