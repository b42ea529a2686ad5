namespace ZombieShawarma.Game;

/// <summary>The day clock's text: minutes, ":", seconds, each padded to two digits below ten (125 s reads 02:05).</summary>
public static class ClockLabel
{
    // The clock redraws every second; each text is made once and reused on later days.
    static readonly string?[] cache = new string?[CachedSeconds];
    const int CachedSeconds = 60 * 60;

    public static string Format(int game_time)
    {
        if (game_time >= 0 && game_time < CachedSeconds) return cache[game_time] ??= Compose(game_time);
        return Compose(game_time);
    }

    /// <summary>Makes the texts of 0 to <paramref name="upTo"/> seconds now (a day loading), so the running clock makes none.</summary>
    public static void Warm(int upTo)
    {
        for (int s = 0; s <= upTo && s < CachedSeconds; s++) cache[s] ??= Compose(s);
    }

    static string Compose(int game_time)
    {
        int minutes = game_time / 60;
        int seconds = game_time % 60;
        return (game_time < 600 ? "0" : "") + minutes + ":" + (seconds < 10 ? "0" : "") + seconds;
    }
}
