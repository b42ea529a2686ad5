namespace ZombieShawarma.Game;

/// <summary>The kitchen's rewards: the achievements' watch beside the day's ledger, and the worn decor on
/// the backdrop and on Orvel. Built after every area, so the painter finds what it dresses.</summary>
public static class RewardsBuilder
{
    public static AchievementWatch Build(GamePlayRoots roots)
    {
        var watch = new GameObject(nameof(AchievementWatch), roots.Managers.transform).AddComponent<AchievementWatch>();
        var ledger = roots.Managers.GetComponentInChildren<DayLedger>()!;
        watch.Keep(roots.Game, roots.CustomerManager, ledger);
        var book = DecorBook.Current;
        DecorPainter.Paint(roots.Backdrop, book);
        DecorPainter.Hat(roots.Kitchen.Find(nameof(Equipment_Name.Orvel))?.Find("Body"), book);
        return watch;
    }
}
