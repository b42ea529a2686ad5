namespace ZombieShawarma.Game;

/// <summary>The names the three scenes are loaded by: the menu, the store between days, the kitchen.</summary>
public static class SceneNames
{
    public const string Menu = "menu_scene";
    public const string Store = "Store";
    public const string GamePlay = "game_play";

    /// <summary>Every scene, in the order the menu leads to them.</summary>
    public static readonly string[] All = { Menu, Store, GamePlay };
}
