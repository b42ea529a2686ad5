using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>The one owner of decor.json: the styles owned, the one worn in each part of the kitchen, and a
/// purchase whose coins may not have been taken yet. Apart from the save, so clearing the save keeps the
/// styles. A purchase is written here first and paid through the save's one owner after, so a crash never
/// takes coins without the style (<see cref="DecorShop"/>).</summary>
public sealed class DecorBook
{
    public const string FileName = "decor.json";
    public const int MaxBytes = 64 * 1024;
    public const int KeptAside = 5;
    const string OwnedKey = "owned", WornKey = "worn", PendingKey = "pending",
        PurchaseKey = "purchase", StyleKey = "style", PriceKey = "price", BeforeKey = "before";

    readonly HashSet<string> owned = new();
    readonly Dictionary<DecorSlot, string> worn = new();
    bool detached;

    /// <summary>A purchase recorded but not yet settled, or null.</summary>
    public DecorPurchase? Pending { get; set; }

    static readonly FolderCached<DecorBook> current = new(Load);

    /// <summary>The book of the current data folder, read once per folder.</summary>
    public static DecorBook Current => current.Value;

    /// <summary>Raised after the worn styles change, so a scene on show can repaint.</summary>
    public static event Action? Changed;

    public bool Owns(string id) => owned.Contains(id);

    public int OwnedCount => owned.Count;

    public bool OwnsAll => owned.Count == DecorTable.All.Length;

    /// <summary>The style worn in a part of the kitchen, or null for the kitchen's own look.</summary>
    public DecorStyle? Worn(DecorSlot slot) => worn.TryGetValue(slot, out var id) ? DecorTable.Find(id) : null;

    public bool IsWorn(string id) => DecorTable.Find(id) is { } s && worn.TryGetValue(s.Slot, out var w) && w == id;

    /// <summary>Adds a style (in memory); <see cref="Save"/> writes it.</summary>
    public void Own(string id)
    {
        if (DecorTable.Find(id) is not null) owned.Add(id);
    }

    public void Forget(string id)
    {
        owned.Remove(id);
        if (DecorTable.Find(id) is { } s && worn.TryGetValue(s.Slot, out var w) && w == id) worn.Remove(s.Slot);
    }

    /// <summary>Wears an owned style, or takes it off when it is worn; written at once.</summary>
    public bool Toggle(string id)
    {
        if (!owned.Contains(id) || DecorTable.Find(id) is not { } s) return false;
        if (IsWorn(id)) worn.Remove(s.Slot);
        else worn[s.Slot] = id;
        bool saved = Save();
        Changed?.Invoke();
        return saved;
    }

    /// <summary>Puts an owned style on (in memory, with the purchase's write).</summary>
    public void Wear(string id)
    {
        if (owned.Contains(id) && DecorTable.Find(id) is { } s) worn[s.Slot] = id;
    }

    public static DecorBook Load() => BookFile.Load(FileName, MaxBytes, KeptAside, () => new DecorBook(), Fill, b => b.detached = true);

    static void Fill(DecorBook book, JsonObject root)
    {
        if (root[OwnedKey] is JsonArray list)
            foreach (var item in list)
                if (BookFile.Text(item) is { } id) book.Own(id);
        if (root[WornKey] is JsonObject w)
            foreach (var (slot, value) in w)
                if (Enum.TryParse<DecorSlot>(slot, out var s) && Enum.IsDefined(s) && DecorTable.Find(BookFile.Text(value)) is { } style
                    && style.Slot == s && book.owned.Contains(style.Id))
                    book.worn[s] = style.Id;
        if (root[PendingKey] is JsonObject p && BookFile.Text(p[PurchaseKey]) is { } purchase && DecorTable.Find(BookFile.Text(p[StyleKey])) is { } bought
            && BookFile.Count(p[PriceKey]) is int price && BookFile.Count(p[BeforeKey]) is int before)
            book.Pending = new DecorPurchase(purchase, bought.Id, price, before);
    }

    /// <summary>Written whole (temporary file and rename); false when it could not be.</summary>
    public bool Save()
    {
        if (detached) return false;
        var list = new JsonArray();
        foreach (var s in DecorTable.All)
            if (owned.Contains(s.Id)) list.Add(s.Id);
        var w = new JsonObject();
        foreach (var (slot, id) in worn) w[slot.ToString()] = id;
        var root = new JsonObject { [OwnedKey] = list, [WornKey] = w };
        if (Pending is { } p)
            root[PendingKey] = new JsonObject { [PurchaseKey] = p.PurchaseId, [StyleKey] = p.Style, [PriceKey] = p.Price, [BeforeKey] = p.BalanceBefore };
        return FileStore.WriteText(FileName, root.ToJsonString());
    }

    /// <summary>Tells the scenes the worn styles changed.</summary>
    public static void Announce() => Changed?.Invoke();
}
