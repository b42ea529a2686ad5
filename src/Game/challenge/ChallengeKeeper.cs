namespace ZombieShawarma.Game;

/// <summary>Counts a boss day won while the challenge is on into its state, when the day ends (after the save);
/// a won day retried counts once.</summary>
public sealed class ChallengeKeeper : Component
{
    Game_Manager? day;
    Zombie_Manager? customers;
    Action<int, int>? ended;

    public void Keep(Game_Manager dayLoop, Zombie_Manager counter)
    {
        (day, customers) = (dayLoop, counter);
        ended = (shownDay, _) => DayEnded(shownDay);
        day.DayEnded += ended;
    }

    void DayEnded(int shownDay)
    {
        var king = customers?.King_zombie;
        if (customers is { is_zombie_king: true } && king?.head_control is { is_over: true }) ChallengeState.Current.BossWon(shownDay);
    }

    protected override void OnDestroy()
    {
        if (day is not null) day.DayEnded -= ended;
    }
}
