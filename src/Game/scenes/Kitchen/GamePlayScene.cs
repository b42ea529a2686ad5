namespace ZombieShawarma.Game;

/// <summary>The kitchen scene "game_play": camera, managers, then every kitchen area from its own builder,
/// into the named containers of <see cref="GamePlayRoots"/>. The map of the areas is docs/GAME_MAP.md.</summary>
public static class GamePlayScene
{
    public const string Name = SceneNames.GamePlay;

    /// <summary>Builds the scene; runs inside the scene manager's build scope.</summary>
    public static void Build()
    {
        var save = SaveSingleton.Ensure();
        var camera = SceneCamera.Build();
        var managers = new GameObject("Managers");
        AddManager<Input_Manager>(managers);
        SceneAudio.AddManager(new GameObject(nameof(Audio_Manager), managers.transform), isShopScene: false, isMenuScene: false);
        var spawner = AddManager<Spawn_Manager>(managers);
        var equipment = AddManager<Equipment_Manager>(managers);
        var customers = AddManager<Zombie_Manager>(managers);
        var game = AddManager<Game_Manager>(managers);
        game.is_test = DayLoopValues.IsTest;
        game.cur_day = DayLoopValues.TestDay;
        equipment.Test_list = DayLoopValues.TestEquipment();

        var world = new GameObject("World");
        var roots = new GamePlayRoots
        {
            Camera = camera,
            Backdrop = new GameObject("Backdrop", world.transform).transform,
            Kitchen = new GameObject("Kitchen", world.transform).transform,
            Counter = new GameObject("Counter", world.transform).transform,
            Customers = new GameObject("Customers", world.transform).transform,
            Hud = UiKit.Canvas("HUD", HudSortingOrder).transform,
            Panels = UiKit.Canvas("Panels", PanelsSortingOrder).transform,
            Managers = managers,
            Game = game,
            Spawner = spawner,
            Equipment = equipment,
            CustomerManager = customers,
            Challenge = ChallengeLevers.ForDay(save.get_day()),
        };
        UIFactory.EventSystem();

        KitchenBackdropBuilder.Build(roots.Backdrop);
        HudBuilder.Build(roots);
        ChallengeHud.Build(roots.Hud, roots.Challenge);
        if (roots.Challenge.On) new GameObject(nameof(ChallengeKeeper), managers.transform).AddComponent<ChallengeKeeper>().Keep(game, customers);
        roots.Goals = GoalsBuilder.Build(roots);
        roots.Guide = GuideBuilder.Build();
        DayPanelBuilder.Build(roots);

        // Orvel, the ingredient slots with their plants, the planting menu, the cutting board and the side-dish
        // stations: garlic tray, mushroom grill, drink machine.
        var stations = StationBuilder.Build(roots);
        // The assembly table (with its stack) before the grill: the grill takes the table's rolls.
        AssemblyTableBuilder.Build(roots);
        FlatbreadDispenserBuilder.Build(roots);
        ChiliShakerBuilder.Build(roots);
        GrillBuilder.Build(roots);

        CustomerBuilder.Build(roots);
        RaiderBuilder.Build(roots);
        BossBuilder.Build(roots);
        CounterBuilder.Build(roots);
        KeyboardBuilder.Build(roots, stations.Menu);
        RewardsBuilder.Build(roots);
    }

    public const int HudSortingOrder = 10, PanelsSortingOrder = 20;

    static T AddManager<T>(GameObject managers) where T : Component, new() =>
        new GameObject(typeof(T).Name, managers.transform).AddComponent<T>();
}
