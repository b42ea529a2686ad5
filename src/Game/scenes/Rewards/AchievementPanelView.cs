namespace ZombieShawarma.Game;

using V = RewardsLook;

/// <summary>The achievements panel's cells, filled from the book each time it shows: earned ones bright with
/// the day they were earned, locked ones faint with their progress.</summary>
public sealed class AchievementPanelView : Component
{
    /// <summary>One cell's parts, in the table's order.</summary>
    public sealed class Cell
    {
        public Image? back, badge, bar, fill;
        public Rect track;
        public ReportLabel state;
    }

    public readonly List<Cell> cells = new();
    public ReportLabel tally;

    public void Show()
    {
        var book = AchievementBook.Current;
        var all = AchievementTable.All;
        for (int i = 0; i < all.Length && i < cells.Count; i++)
        {
            var a = all[i];
            var c = cells[i];
            bool earned = book.Has(a.Id);
            c.back!.color = earned ? V.Earned : V.Locked;
            c.badge!.color = earned ? Color.white : V.LockedBadge;
            int value = earned ? a.Target : Math.Min(book.Count(a.Count), a.Target);
            float share = a.Target <= 0 ? 1f : value / (float)a.Target;
            UiKit.Place(c.fill!.rectTransform!, new Rect(c.track.x, c.track.y, Math.Max(c.track.height, c.track.width * share), c.track.height));
            c.fill.gameObject.SetActive(!earned && value > 0);
            c.bar!.gameObject.SetActive(!earned);
            c.state.Set(earned ? AchievementTexts.EarnedOn(book.EarnedOn(a.Id)) : AchievementTexts.Progress(value, a.Target));
        }
        tally.Set(AchievementTexts.Tally(book.EarnedCount, all.Length));
    }

}
