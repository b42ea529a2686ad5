namespace ZombieShawarma.Game;

/// <summary>The kitchen scene "game_play": camera, managers, the drawn kitchen, HUD and panels.
/// Stations, food, customers and money add their objects through the area hooks below, each in its own
/// file of this partial class, into the named containers of <see cref="GamePlayRoots"/>.</summary>
public static partial class GamePlayScene
{
    public const string Name = "game_play";

    /// <summary>Builds the scene; runs inside the scene manager's build scope.</summary>
    public static void Build()
    {
        SaveSingleton.Ensure();
        var camera = SceneCamera.Build();
        var managers = new GameObject("Managers");
        AddManager<Input_Manager>(managers);
        SceneAudio.AddManager(new GameObject(nameof(Audio_Manager), managers.transform), isShopScene: false, isMenuScene: false);
        AddManager<Spawn_Manager>(managers);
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
            Equipment = equipment,
            Customers_Manager = customers,
        };
        UIFactory.EventSystem();

        KitchenBackdropBuilder.Build(roots.Backdrop);
        BuildHud(roots);
        BuildPanels(roots);
        BuildStations(roots);
        BuildFood(roots);
        BuildCustomers(roots);
        BuildMoney(roots);
    }

    public const int HudSortingOrder = 10, PanelsSortingOrder = 20;

    // Area hooks: each is written in its own file by the code that owns the area.
    static partial void BuildStations(GamePlayRoots roots);
    static partial void BuildFood(GamePlayRoots roots);
    static partial void BuildCustomers(GamePlayRoots roots);
    static partial void BuildMoney(GamePlayRoots roots);

    static T AddManager<T>(GameObject managers) where T : Component, new() =>
        new GameObject(typeof(T).Name, managers.transform).AddComponent<T>();
}
