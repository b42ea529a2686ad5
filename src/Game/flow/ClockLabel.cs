namespace ZombieShawarma.Game;

/// <summary>The day clock's text: minutes, ":", seconds, each padded to two digits below ten (125 s reads 02:05).</summary>
public static class ClockLabel
{
    public static string Format(int game_time)
    {
        int minutes = game_time / 60;
        int seconds = game_time % 60;
        return (game_time < 600 ? "0" : "") + minutes + ":" + (seconds < 10 ? "0" : "") + seconds;
    }
}
