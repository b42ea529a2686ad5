namespace ZombieShawarma.Game;

/// <summary>The store's way out: back to the menu (through its confirmation panel) or on to the next day.</summary>
public class Store_control : Component
{
    public GameObject? pause_panel;

    public void load_menu_scene() => SceneManager.Load(SceneNames.Menu);

    public void hide_panel() => pause_panel?.SetActive(false);

    public void show_panel() => pause_panel?.SetActive(true);

    /// <summary>The day was already advanced when the last one ended, so this just opens the kitchen.
    /// Like the menu's start, it ends the new-game state, so the menu then offers to continue.</summary>
    public void load_game_scene()
    {
        var save = System_ArchiveData_StoreData.Instance;
        if (save is { IsAlive: true } && save.get_newgame()) save.set_isnewgame(false);
        SceneManager.Load(SceneNames.GamePlay);
    }
}
