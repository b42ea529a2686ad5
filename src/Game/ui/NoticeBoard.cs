namespace ZombieShawarma.Game;

/// <summary>The one owner of the kitchen's notices: banners, hints, lessons and recipe cards are posted
/// here and shown one at a time in the notice strip on the cabinet fronts, clear of the HUD, the customers
/// and their orders. Timed notices queue and show in turn, each for its seconds of game time; a standing
/// notice (a lesson) shows whenever no timed one is waiting, and steps aside for them.</summary>
public sealed class NoticeBoard : SigleManger_Mono<NoticeBoard>
{
    /// <summary>Draws the notice now showing (null: none).</summary>
    public Action<Notice?>? Show;

    readonly List<Notice> waiting = new();
    Notice? standing, drawn;
    float shownAt;

    public Notice? Current { get; private set; }

    /// <summary>How many timed notices wait behind the one showing.</summary>
    public int Waiting => waiting.Count;

    /// <summary>Posts a notice. A timed one joins the queue; a standing one replaces the standing notice.</summary>
    public static void Post(Notice notice)
    {
        if (HasInstance) Instance!.Add(notice);
    }

    /// <summary>Takes a notice away, showing or waiting.</summary>
    public static void Withdraw(Notice? notice)
    {
        if (notice is not null && HasInstance) Instance!.Remove(notice);
    }

    public void Add(Notice notice)
    {
        if (notice.Stands)
        {
            if (ReferenceEquals(Current, standing)) Current = null;
            standing = notice;
        }
        else if (!waiting.Contains(notice) && !ReferenceEquals(Current, notice)) waiting.Add(notice);
        Refresh();
    }

    public void Remove(Notice notice)
    {
        waiting.Remove(notice);
        if (ReferenceEquals(standing, notice)) standing = null;
        if (ReferenceEquals(Current, notice)) Current = null;
        Refresh();
    }

    protected override void Update()
    {
        if (Current is { Stands: false } shown && Time.time - shownAt >= shown.Seconds) Current = null;
        Refresh();
    }

    // A timed notice keeps the strip until its time is up; then the next timed one, else the standing one.
    void Refresh()
    {
        if (Current is not { Stands: false })
        {
            Notice? next = standing;
            if (waiting.Count > 0)
            {
                next = waiting[0];
                waiting.RemoveAt(0);
            }
            if (!ReferenceEquals(next, Current))
            {
                Current = next;
                shownAt = Time.time;
            }
        }
        if (ReferenceEquals(drawn, Current)) return;
        drawn = Current;
        Show?.Invoke(Current);
    }
}
