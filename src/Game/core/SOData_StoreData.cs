namespace ZombieShawarma.Game;

/// <summary>The store table: the authored text and the rows built from it.</summary>
public sealed class SOData_StoreData
{
    /// <summary>Resource name of the authored table inside the game assembly.</summary>
    public const string ResourceName = "data/StoreTable.csv";

    string dataFile_CSV;

    public List<StroeItemData> shopItems = new();

    public SOData_StoreData(string csv)
    {
        dataFile_CSV = csv;
        OnValidate();
    }

    /// <summary>Rebuilds the rows from the text, from scratch.</summary>
    public void OnValidate() => StoreTableText.Parse(dataFile_CSV, shopItems);

    static SOData_StoreData? shipped;

    /// <summary>The table shipped with the game, read once.</summary>
    public static SOData_StoreData Shipped => shipped ??= new SOData_StoreData(ReadResource(ResourceName));

    static string ReadResource(string name)
    {
        using var stream = typeof(SOData_StoreData).Assembly.GetManifestResourceStream(name);
        if (stream is null)
        {
            Log.Error($"Missing resource {name}");
            return "";
        }
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
