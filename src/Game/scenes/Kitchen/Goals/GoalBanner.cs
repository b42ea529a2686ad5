namespace ZombieShawarma.Game;

/// <summary>The day's goals on the notice board after the opening banner, one card each in turn. The cards stand
/// rather than queue, so a banner the day raises meanwhile (a boss stage cleared) shows at once and the cards
/// carry on after it; each shows for its seconds on the board, then the next, and the last is taken away.</summary>
public sealed class GoalBanner : Component
{
    public GoalTracker? Tracker;
    /// <summary>Seconds each goal's card shows.</summary>
    public float Seconds;

    readonly List<Notice> cards = new(GoalDraw.Count);
    int at = -1;
    float shownFor;

    protected override void LateUpdate()
    {
        if (Tracker is not { Drawn: true } || !NoticeBoard.HasInstance) return;
        var board = NoticeBoard.Instance!;
        if (at < 0)
        {
            // After the opening banner, which the day posts as it starts.
            if (board.Current is null) return;
            Prepare(Tracker.Goals);
            at = 0;
            if (cards.Count > 0) board.Add(cards[0]);
            return;
        }
        if (at >= cards.Count) return;
        // Another standing notice took the board (the guide, started again): it keeps it.
        if (board.Current is { Stands: true } other && !cards.Contains(other))
        {
            at = cards.Count;
            return;
        }
        if (ReferenceEquals(board.Current, cards[at])) shownFor += Time.deltaTime;
        if (shownFor < Seconds) return;
        shownFor = 0f;
        if (++at < cards.Count) board.Add(cards[at]);
        else board.Remove(cards[^1]);
    }

    void Prepare(List<DayGoal> goals)
    {
        var (title, gloss) = GoalTexts.NoticeTitle;
        for (int i = 0; i < goals.Count; i++)
        {
            var (zh, en) = GoalTexts.Line(goals[i].Kind, goals[i].Target);
            // No seconds: a standing card, which steps aside for any timed notice.
            cards.Add(new Notice
            {
                Chinese = title + zh, English = gloss + en, Style = NoticeStyle.Card,
                Icon = GoalChip.Picture(goals[i].Kind), Caption = $"{i + 1} / {goals.Count}",
            });
        }
    }
}
