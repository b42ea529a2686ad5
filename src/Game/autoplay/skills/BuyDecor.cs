namespace ZombieShawarma.Game;

/// <summary>Once the store's wish list is done, the coins go on decor: the styles in the shop's order (cheapest
/// first), each bought as soon as the balance covers it above the store's reserve, through the decor tab, a
/// style's card and the buy button. Leaving for the next day stays the store policy's.</summary>
public sealed class BuyDecor : IAutoSkill
{
    string? pressed;
    readonly HashSet<string> passed = new();
    int lastScene = -1, retryAt;

    public bool TryAct(AutoHand hand)
    {
        if (!System_ArchiveData_StoreData.HasInstance) return false;
        var view = DecorShopView.Instance;
        var store = World.Current?.Find(nameof(UIStore))?.GetComponent<UIStore>();
        if (view is null || !view.IsAlive || store is null) return false;
        if (lastScene != store.gameObject.GetHashCode())
        {
            lastScene = store.gameObject.GetHashCode();
            pressed = null;
            passed.Clear();
        }
        var save = System_ArchiveData_StoreData.Instance!;
        if (!ShopPolicy.StoreDone(save)) return false;
        if (Next(DecorBook.Current, passed) is not { } style) return false;
        int? coins = UiEyes.Number(store.text_Coin);
        if (coins is null || style.Price > coins - AutoTuning.ShopReserve) return false;
        // Mid-purchase the player waits for the screen to answer rather than let the store policy leave.
        if (Time.frameCount < retryAt) return true;
        retryAt = Time.frameCount + AutoTuning.RetrySteps / 2;
        if (!view.gameObject.activeInHierarchy) return Tap(hand, "decor_tab");
        if (view.Selected != style.Id) return Tap(hand, "decor_" + style.Id);
        // A press of the buy button that bought nothing: passed over for the rest of the visit.
        if (pressed == style.Id)
        {
            passed.Add(style.Id);
            pressed = null;
            return true;
        }
        pressed = style.Id;
        return Tap(hand, "decor_buy_btn");
    }

    /// <summary>The first style not owned yet and not passed over, or null when every style is owned.</summary>
    public static DecorStyle? Next(DecorBook book, IReadOnlySet<string> passed)
    {
        foreach (var s in DecorTable.All)
            if (!book.Owns(s.Id) && !passed.Contains(s.Id)) return s;
        return null;
    }

    static bool Tap(AutoHand hand, string name)
    {
        if (!UiEyes.Find(name, out var at)) return false;
        hand.TapDesign(at);
        return true;
    }
}
