namespace ZombieShawarma.Game;

using T = DecorTexts;
using V = DecorShopLook;

/// <summary>The store's decor tab: a card for each style (its price, or owned, or in use) and the details of
/// the one pressed, whose button buys it, puts it on or takes it off. Buying goes through
/// <see cref="DecorShop"/>; the store's balance and its purchase feedback follow.</summary>
public sealed class DecorShopView : Component
{
    public sealed class Card
    {
        public DecorStyle Style;
        public Image? Back;
        public ReportLabel Tag;
    }

    public readonly List<Card> Cards = new();
    public GameObject? Details, Hint;
    public ReportLabel Title, SlotName, Detail, ActLabel, Price;
    public Button? ActButton;
    public UIStore? Store;
    public DecorPreview? Look;

    /// <summary>The style whose details show, or null.</summary>
    public string? Selected;

    static DecorBook Book => DecorBook.Current;

    /// <summary>The store's decor tab, set by its builder (its page starts hidden); check it is alive.</summary>
    public static DecorShopView? Instance { get; set; }

    protected override void OnEnable() => Refresh();

    public void Select(string id)
    {
        Selected = id;
        Audio_Manager.Instance?.play_vxf_aduio("text");
        Refresh();
    }

    /// <summary>The details' button: buy a style not owned yet, else put it on or take it off.</summary>
    public void Act()
    {
        if (Selected is null || !System_ArchiveData_StoreData.HasInstance) return;
        var save = System_ArchiveData_StoreData.Instance!;
        if (Book.Owns(Selected))
        {
            Book.Toggle(Selected);
            Audio_Manager.Instance?.play_vxf_aduio("text");
        }
        else
        {
            var result = DecorShop.Buy(save, Book, Selected);
            if (result == DecorShop.Result.Bought)
            {
                Store?.bought?.Invoke();
                AchievementWatch.ReadSave(save.get_day());
            }
            else if (result == DecorShop.Result.TooDear) Store?.refused?.Invoke();
        }
        Refresh();
    }

    public void Refresh()
    {
        foreach (var c in Cards)
        {
            bool owned = Book.Owns(c.Style.Id), worn = Book.IsWorn(c.Style.Id);
            c.Back!.color = worn ? V.WornCard : owned ? V.OwnedCard : V.Card;
            c.Tag.Set(worn ? (T.InUse, T.InUseGloss) : owned ? (T.Owned, T.OwnedGloss) : StorePriceWords(c.Style.Price));
        }
        bool any = DecorTable.Find(Selected) is not null;
        Details?.SetActive(any);
        Hint?.SetActive(!any);
        if (DecorTable.Find(Selected) is not { } s) return;
        var words = T.Of(s.Id);
        Title.Set((words.Name, words.NameGloss));
        SlotName.Set(T.Slot(s.Slot));
        Detail.Set((words.Detail, words.DetailGloss));
        Look?.Show(s);
        bool has = Book.Owns(s.Id);
        Price.Set(has ? (T.Owned, T.OwnedGloss) : StorePriceWords(s.Price));
        ActLabel.Set(!has ? (T.Buy, T.BuyGloss) : Book.IsWorn(s.Id) ? (T.TakeOff, T.TakeOffGloss) : (T.Wear, T.WearGloss));
    }

    // A price reads the same in both languages: one line.
    static (string, string) StorePriceWords(int price) => (StorePrice.Format(price), "");
}
