namespace ZombieShawarma.Game;

/// <summary>Pauses the kitchen when the window loses focus (the player is away; the day should not run on).</summary>
public static class FocusPause
{
    public static void Pause()
    {
        if (!Game_Manager.HasInstance) return;
        var game = Game_Manager.Instance!;
        if (game.is_end || game.pause_panel is null || game.pause_panel.activeSelf) return;
        game.pause_game();
    }
}
