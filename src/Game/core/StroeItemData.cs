namespace ZombieShawarma.Game;

/// <summary>One store row. Serialised inside the save; field order is the key order on disk.</summary>
[Serializable]
public class StroeItemData
{
    public int id;
    public Equipment_Name name;
    public int unLockPrice;
    public int levelPrice_2;
    public int levelPrice_3;
    public bool isPurchased;
    public string describe_1 = "";
    public string describe_2 = "";
    public string describe_3 = "";
    /// <summary>Purchase stage, 0 to 2.</summary>
    public int itemLevel;

    public StroeItemData Clone() => (StroeItemData)MemberwiseClone();
}
