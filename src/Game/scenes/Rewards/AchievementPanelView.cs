namespace ZombieShawarma.Game;

using V = RewardsLook;

/// <summary>The achievements panel's Cells, filled from the book each time it shows: earned ones bright with
/// the day they were earned, locked ones faint with their progress.</summary>
public sealed class AchievementPanelView : Component
{
    /// <summary>One cell's parts, in the table's order.</summary>
    public sealed class Cell
    {
        public Image? Back, Badge, Bar, Fill;
        public Rect Track;
        public ReportLabel State;
    }

    public readonly List<Cell> Cells = new();
    public ReportLabel Tally;

    public void Show()
    {
        var book = AchievementBook.Current;
        var all = AchievementTable.All;
        for (int i = 0; i < all.Length && i < Cells.Count; i++)
        {
            var a = all[i];
            var c = Cells[i];
            bool earned = book.Has(a.Id);
            c.Back!.color = earned ? V.Earned : V.Locked;
            c.Badge!.color = earned ? Color.white : V.LockedBadge;
            int value = earned ? a.Target : Math.Min(book.Count(a.Count), a.Target);
            float share = a.Target <= 0 ? 1f : value / (float)a.Target;
            UiKit.Place(c.Fill!.rectTransform!, new Rect(c.Track.x, c.Track.y, Math.Max(c.Track.height, c.Track.width * share), c.Track.height));
            c.Fill.gameObject.SetActive(!earned && value > 0);
            c.Bar!.gameObject.SetActive(!earned);
            c.State.Set(earned ? AchievementTexts.EarnedOn(book.EarnedOn(a.Id)) : AchievementTexts.Progress(value, a.Target));
        }
        Tally.Set(AchievementTexts.Tally(book.EarnedCount, all.Length));
    }

}
