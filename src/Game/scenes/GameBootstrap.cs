namespace ZombieShawarma.Game;

/// <summary>Everything the program needs to start the game on a world: scenes, resources, sounds.</summary>
public static class GameBootstrap
{
    public const string DefaultScene = SceneNames.Menu;

        /// <summary>Start as if the boss button had been pressed (the program's --boss); the first kitchen
    /// scene copies it into the save singleton's boss flag.</summary>
    public static bool StartAsBoss { get; set; }

    /// <summary>Registers the scenes and resources on the world. Call once per world, before loading a scene.</summary>
    public static void Install(World world)
    {
        GameSettings.Current.Apply();
        world.Scenes.Register(MenuScene.Name, MenuScene.Build);
        world.Scenes.Register(StoreScene.Name, StoreScene.Build);
        world.Scenes.Register(GamePlayScene.Name, GamePlayScene.Build);
    }
}
