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
        public DecorStyle style;
        public Image? back;
        public ReportLabel tag;
    }

    public readonly List<Card> cards = new();
    public GameObject? details, hint;
    public ReportLabel title, slot, detail, action, price;
    public Image? preview;
    public Button? act;
    public UIStore? store;
    public DecorPreview? look;

    /// <summary>The style whose details show, or null.</summary>
    public string? selected;

    static DecorBook Book => DecorBook.Current;

    /// <summary>The store's decor tab, set by its builder (its page starts hidden); check it is alive.</summary>
    public static DecorShopView? Instance { get; set; }

    protected override void OnEnable() => Refresh();

    public void Select(string id)
    {
        selected = id;
        Audio_Manager.Instance?.play_vxf_aduio("text");
        Refresh();
    }

    /// <summary>The details' button: buy a style not owned yet, else put it on or take it off.</summary>
    public void Act()
    {
        if (selected is null || !System_ArchiveData_StoreData.HasInstance) return;
        var save = System_ArchiveData_StoreData.Instance!;
        if (Book.Owns(selected))
        {
            Book.Toggle(selected);
            Audio_Manager.Instance?.play_vxf_aduio("text");
        }
        else
        {
            var result = DecorShop.Buy(save, Book, selected);
            if (result == DecorShop.Result.Bought)
            {
                store?.bought?.Invoke();
                AchievementWatch.ReadSave(save.get_day());
            }
            else if (result == DecorShop.Result.TooDear) store?.refused?.Invoke();
        }
        Refresh();
    }

    public void Refresh()
    {
        foreach (var c in cards)
        {
            bool owned = Book.Owns(c.style.Id), worn = Book.IsWorn(c.style.Id);
            c.back!.color = worn ? V.WornCard : owned ? V.OwnedCard : V.Card;
            c.tag.Set(worn ? (T.InUse, T.InUseGloss) : owned ? (T.Owned, T.OwnedGloss) : StorePriceWords(c.style.Price));
        }
        bool any = DecorTable.Find(selected) is not null;
        details?.SetActive(any);
        hint?.SetActive(!any);
        if (DecorTable.Find(selected) is not { } s) return;
        var words = T.Of(s.Id);
        title.Set((words.Name, words.NameGloss));
        slot.Set(T.Slot(s.Slot));
        detail.Set((words.Detail, words.DetailGloss));
        look?.Show(s);
        bool has = Book.Owns(s.Id);
        price.Set(has ? (T.Owned, T.OwnedGloss) : StorePriceWords(s.Price));
        action.Set(!has ? (T.Buy, T.BuyGloss) : Book.IsWorn(s.Id) ? (T.TakeOff, T.TakeOffGloss) : (T.Wear, T.WearGloss));
    }

    // A price reads the same in both languages: one line.
    static (string, string) StorePriceWords(int price) => (StorePrice.Format(price), "");
}
