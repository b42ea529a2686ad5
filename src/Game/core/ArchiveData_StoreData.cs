namespace ZombieShawarma.Game;

/// <summary>The save record. Field order is the key order of the save file.</summary>
[Serializable]
public class ArchiveData_StoreData
{
    public List<StroeItemData> shopItems;
    public int currentCoins;
    public int cur_day;
    public int game_time;
    public float bgm_volum;
    public float Vxf_volum;
    public bool isnewgame;
    public bool complite_sanlian;
    public int zombie_king_clock;
    public bool had_zombie_king;

    public ArchiveData_StoreData() => shopItems = new List<StroeItemData>();

    /// <summary>A deep copy: its rows are copies too.</summary>
    public ArchiveData_StoreData Clone()
    {
        var copy = (ArchiveData_StoreData)MemberwiseClone();
        copy.shopItems = new List<StroeItemData>(shopItems.Count);
        foreach (var row in shopItems) copy.shopItems.Add(row.Clone());
        return copy;
    }
}
