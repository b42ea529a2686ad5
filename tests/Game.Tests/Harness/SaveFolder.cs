using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>A fresh headless world and an empty data folder for one test, for the save and the singletons
/// on their own without a scene; the statics that outlive worlds are reset so no test sees another's
/// listeners or pools. Kitchens come from <see cref="GameHarness.Kitchen"/>.</summary>
public sealed class SaveFolder : IDisposable
{
    public readonly World World;
    public readonly string Path;

    public SaveFolder(int seed = 1)
    {
        Path = TempDataFolder.Create();
        World = new World(seed);
        GameStatics.Reset();
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Read(string name) => System.IO.File.ReadAllText(File(name));

    public void Write(string name, string text) => System.IO.File.WriteAllText(File(name), text);

    /// <summary>The texts of the damaged saves kept aside, oldest first.</summary>
    public string[] KeptAside() =>
        FileStore.AsideNames(System_ArchiveData_StoreData.saveFileName_StoreData).Select(Read).ToArray();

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
        GameStatics.Reset();
        TempDataFolder.Delete(Path);
    }
}
