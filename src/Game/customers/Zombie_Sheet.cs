namespace ZombieShawarma.Game;

/// <summary>The customer table: every kind that may come, with its weight and first day.</summary>
public class Zombie_Sheet
{
    /// <summary>Resource name of the authored table inside the game assembly.</summary>
    public const string ResourceName = "data/CustomerTable.csv";

    public List<zombie_data> zombie_Datas = new();

    /// <summary>The authored table; empty (with a warning) when the resource is missing.</summary>
    public static Zombie_Sheet Load()
    {
        var sheet = new Zombie_Sheet();
        using var stream = typeof(Zombie_Sheet).Assembly.GetManifestResourceStream(ResourceName);
        if (stream is null)
        {
            Log.Warning("Customer table missing: " + ResourceName);
            return sheet;
        }
        using var reader = new StreamReader(stream);
        CustomerTableText.Parse(reader.ReadToEnd(), sheet.zombie_Datas);
        return sheet;
    }
}
