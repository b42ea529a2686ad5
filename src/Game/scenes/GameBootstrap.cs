namespace ZombieShawarma.Game;

/// <summary>What the program calls to start the game on a world: the saved settings applied, the three
/// scenes registered, the screen's focus for keys and pad, and the boss start.</summary>
public static class GameBootstrap
{
    public const string DefaultScene = SceneNames.Menu;

    /// <summary>Start as if the boss button had been pressed (the program's --boss); every scene's save
    /// set-up (<see cref="SaveSingleton.Ensure"/>) sets the save singleton's boss flag from it.</summary>
    public static bool StartAsBoss { get; set; }

    /// <summary>Applies the saved settings and registers the scenes on the world. Call once per world,
    /// before loading a scene.</summary>
    public static void Install(World world)
    {
        GameSettings.Current.Apply();
        world.Scenes.Register(MenuScene.Name, MenuScene.Build);
        world.Scenes.Register(StoreScene.Name, StoreScene.Build);
        world.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
        FocusKit.InstallScreen();
    }
}
