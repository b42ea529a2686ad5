namespace ZombieShawarma.Game;

/// <summary>Buying a style. The order keeps a crash from taking coins without the style: first decor.json
/// records the style as owned together with the purchase (its id, price and the balance it was bought from),
/// then the save's one owner takes the price, then the purchase is marked settled. A start finds a purchase
/// still recorded and settles it once: when the balance is still the one it was bought from, the crash came
/// before the coins went and they are taken now; otherwise they went (or the balance has moved on) and nothing
/// more is taken. So the price comes off once, whenever the crash came.</summary>
public static class DecorShop
{
    public enum Result { Bought, Owned, TooDear, Unknown, NotSaved }

    public static Result Buy(System_ArchiveData_StoreData save, DecorBook book, string id)
    {
        if (DecorTable.Find(id) is not { } style) return Result.Unknown;
        Settle(save, book);
        if (book.Owns(id)) return Result.Owned;
        int balance = save.GetData_currentCoins();
        if (balance < style.Price) return Result.TooDear;

        book.Own(id);
        book.Wear(id);
        book.Pending = new DecorPurchase(Guid.NewGuid().ToString("N"), id, style.Price, balance);
        if (!book.Save())
        {
            // Not on disk: nothing is taken, nothing is owned.
            book.Pending = null;
            book.Forget(id);
            return Result.NotSaved;
        }
        Pay(save, book);
        DecorBook.Announce();
        return Result.Bought;
    }

    /// <summary>Settles a purchase left recorded by a crash; does nothing when there is none.</summary>
    public static void Settle(System_ArchiveData_StoreData save, DecorBook book)
    {
        if (book.Pending is not { } p) return;
        if (save.GetData_currentCoins() != p.BalanceBefore)
        {
            book.Pending = null;
            book.Save();
            return;
        }
        Pay(save, book);
    }

    static void Pay(System_ArchiveData_StoreData save, DecorBook book)
    {
        save.SetData_DecreaseCurrentCoin(book.Pending!.Value.Price);
        book.Pending = null;
        book.Save();
    }
}
