namespace ZombieShawarma.Game;

/// <summary>The save singleton lives for the whole run: the first scene creates it, later scenes find it.</summary>
public static class SaveSingleton
{
    public static System_ArchiveData_StoreData Ensure()
    {
        var save = System_ArchiveData_StoreData.Instance;
        if (save is null || !System_ArchiveData_StoreData.HasInstance)
        {
            var go = new GameObject("System_ArchiveData_StoreData");
            save = go.AddComponent<System_ArchiveData_StoreData>();
            var slot = new GameObject("ArchiveData_manager");
            slot.AddComponent<ArchiveData_manager>();
            SaveNoticeBuilder.Build();
            AchievementToast.Build();
        }
        // A decor purchase a crash left half done is finished before anything reads the balance.
        DecorShop.Settle(save, DecorBook.Current);
        // The program's --boss: as if the boss button had been pressed, for the rest of the run.
        if (GameBootstrap.StartAsBoss) save.is_zombieking = true;
        return save;
    }
}
