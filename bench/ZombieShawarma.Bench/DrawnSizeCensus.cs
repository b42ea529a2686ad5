using System.Globalization;
using ZombieShawarma.Engine;
using ZombieShawarma.Game;

namespace ZombieShawarma.Bench;

/// <summary>The --sprite-sizes mode: the largest size every sprite picture is drawn at, over runs that together
/// show them all: the menu and each of its panels, an autoplay season from a fresh save (kitchen days, the end
/// panels, store visits, decor), the store with everything owned, a fully equipped day and the boss day played
/// by the autoplay player, each kind of customer losing its temper, each decor style worn. The draw list is built after every step, so every tween step counts. Prints each
/// picture's largest design side, what drew it so, its pixels at the largest window and the side it fits;
/// with --write FILE also writes the size table the atlas packer reads (assets/atlas/sizes.txt).</summary>
public static class DrawnSizeCensus
{
    /// <summary>Long enough for one earned achievement's toast or notice to come and go.</summary>
    const int EarnedSteps = 8 * 90;
    /// <summary>Long enough for an angry customer to act and leave, and a thrown ball's crack to fade.</summary>
    const int AngrySteps = 8 * 90, IdleSteps = 60 * 90;
    const int PanelSteps = 150, KitchenSteps = 95 * 90, BossSteps = 130 * 90;

    public const string Remake = "dotnet run -c Release --project bench/ZombieShawarma.Bench -- --sprite-sizes --write assets/atlas/sizes.txt";

    public static int Run(string[] args)
    {
        int days = args.Length > 1 && int.TryParse(args[1], out int n) && n > 0 ? n : 40;
        int at = Array.IndexOf(args, "--write");
        string? write = at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        string sprites = Path.Combine(RepoFolder(), "assets", "sprites");
        var census = new Tour();

        census.Menu(null);
        // Every achievement earned at once: each picture in the menu's toast and on the kitchen's notice board.
        census.Earning(SceneNames.Menu);
        census.Earning(SceneNames.GamePlay);
        foreach (var panel in MenuPanels) census.Menu(panel);
        census.Season(days);
        census.Store(everything: true);
        census.Kitchen(fullyEquipped: true, boss: false, KitchenSteps);
        census.Kitchen(fullyEquipped: true, boss: true, BossSteps);
        census.AngryCustomers();
        // Each slot's styles worn in turn (the kitchen's one style a slot at a time).
        foreach (var style in DecorTable.All) census.Kitchen(fullyEquipped: true, boss: false, PanelSteps, style.Id);
        return Report(census.Sizes, sprites, write);
    }

    /// <summary>Buttons of the menu, each press (or pair of presses) opening one of its panels.</summary>
    static readonly string[][] MenuPanels =
    [
        ["settings_btn"], ["settings_btn", "settings_keys"], ["settings_btn", "difficulty_btn"], ["progress_btn"],
        ["sanlian_btn"], ["achievements_btn"], ["clear_btn"], ["store_btn"], ["zombieking_btn"], ["newgame_btn"],
    ];

    static int Report(DrawnSizes sizes, string spriteFolder, string? write)
    {
        var names = Directory.GetFiles(spriteFolder, "*.png").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Order(StringComparer.Ordinal).ToArray();
        var table = new SpriteSizeTable();
        var notes = new Dictionary<string, string>(StringComparer.Ordinal);
        var unseen = new List<string>();
        float scale = SpriteSizeTable.LargestScale;
        Console.WriteLine($"{"picture",-24} {"design",7} {"at " + SpriteSizeTable.LargestWindowWidth + "x" + SpriteSizeTable.LargestWindowHeight,12} {"packed",6}  drawn by");
        foreach (var name in names)
        {
            if (!sizes.Largest.TryGetValue(name, out var seen))
            {
                unseen.Add(name);
                table.Set(name, Sprite.StandardPixels);
                notes[name] = "not seen by the census: packed whole";
                continue;
            }
            int side = SpriteSizeTable.Fit(seen.Side);
            table.Set(name, side);
            notes[name] = string.Create(CultureInfo.InvariantCulture, $"{seen.Side:0} design px, {seen.Side * scale:0} px at the largest window ({seen.By})");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-24} {seen.Side,7:0.0} {seen.Side * scale,12:0.0} {side,6}  {seen.By}"));
        }
        foreach (var name in sizes.Largest.Keys.Except(names)) Console.WriteLine($"drawn but no picture: {name}");
        Console.WriteLine(unseen.Count == 0 ? "every picture was drawn" : $"not drawn ({unseen.Count}): {string.Join(" ", unseen)}");
        int[] count = SpriteSizeTable.Sides.Select(s => names.Count(p => table.SideOf(p) == s)).ToArray();
        Console.WriteLine($"packed sides: {string.Join(", ", SpriteSizeTable.Sides.Select((s, i) => $"{count[i]} at {s}"))}");
        if (write is null) return 0;
        File.WriteAllText(write, table.Write(Header, notes));
        Console.WriteLine($"written: {write}");
        return 0;
    }

    static string Header => string.Create(CultureInfo.InvariantCulture, $"""
        # The side each sprite picture is packed at in the atlas: 256 (whole), 192, 128 or 64 pixels, the smallest
        # that covers the largest size the picture is drawn at, times {SpriteSizeTable.Headroom}, at the largest
        # window ({SpriteSizeTable.LargestWindowWidth} x {SpriteSizeTable.LargestWindowHeight}, the design drawn at {SpriteSizeTable.LargestScale:0.##}).
        # Made by the census of drawn sizes: {Remake}
        # (then tools/make_atlas.sh). A picture may be set larger by hand; one not named is packed whole.
        # A test fails when the game draws a picture larger than its side here allows.

        """);

    static string RepoFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "ZombieShawarma.slnx"))) return dir.FullName;
        throw new InvalidOperationException("run inside the repository");
    }

    /// <summary>Fresh worlds over temporary data folders, each step's draw list measured.</summary>
    sealed class Tour
    {
        public readonly DrawnSizes Sizes = new();
        readonly DrawList list = new();

        void Look(World world)
        {
            Renderer.Build(world, list);
            Sizes.Add(list);
        }

        void Steps(World world, int count)
        {
            for (int i = 0; i < count; i++)
            {
                world.Step();
                Look(world);
            }
        }

        static World Open(string scene, bool autoplay, bool boss, Action<System_ArchiveData_StoreData>? save, out string dir)
        {
            var world = BusyKitchen.FreshWorld("zs-sizes-", boss, out dir);
            if (save is not null) save(SaveSingleton.Ensure());
            if (autoplay) AutoPlayer.Install(showHint: true);
            GameBootstrap.Install(world);
            world.Scenes.LoadNow(scene);
            return world;
        }

        static void Close(World world, string dir)
        {
            world.MakeCurrent();
            foreach (var root in world.Roots.ToArray()) Component.Destroy(root);
            Time.timeScale = 1;
            world.Step();
            Directory.Delete(dir, recursive: true);
        }

        public void Menu(string[]? presses)
        {
            var world = Open(SceneNames.Menu, autoplay: false, boss: false, null, out var dir);
            Steps(world, PanelSteps);
            foreach (var name in presses ?? [])
            {
                if (world.Find(name)?.GetComponent<Button>() is { } button) button.Click();
                else Console.Error.WriteLine($"menu: no button {name}");
                Steps(world, PanelSteps);
            }
            ShowHidden(world);
            Close(world, dir);
        }

        public void Earning(string scene)
        {
            var world = Open(scene, autoplay: false, boss: false, null, out var dir);
            Steps(world, PanelSteps);
            foreach (var a in AchievementTable.All) AchievementBook.Current.Reach(a.Count, a.Target, 1);
            Steps(world, AchievementTable.All.Length * EarnedSteps);
            ShowHidden(world);
            Close(world, dir);
        }

        /// <summary>Each kind of customer seated alone in an equipped kitchen and left to lose its temper (the
        /// basketball player throws its ball, the others storm off), the kitchen's own spawning held back; over
        /// the first, every recipe card of the guide. Before them a jump zombie raids each full slot.</summary>
        public void AngryCustomers()
        {
            var world = Open(SceneNames.GamePlay, autoplay: false, boss: false, BusyKitchen.EquipEverything, out var dir);
            Steps(world, PanelSteps);
            var manager = world.FindAll<Zombie_Manager>()[0];
            var spawner = world.FindAll<Spawn_Manager>()[0];
            manager.last_spawn_time = 1e9f;
            // Left alone first, so every slot fills up; then a jump zombie takes each slot's pieces (they
            // hang from it, stretched with its jumps).
            Steps(world, IdleSteps);
            foreach (var slot in world.FindAll<Equipt_Item_Slot>())
            {
                if (!slot.gameObject.activeInHierarchy) continue;
                manager.spawn_jump_zombie(slot.transform.position, slot.equip_name);
                Steps(world, AngrySteps);
            }
            foreach (var kind in Enum.GetValues<zombie_type>())
            {
                if (spawner.Spawn_Zombie(kind) is not { } zombie) continue;
                manager.Counter_state[0].is_emopty = true;
                zombie.inite_Zombie(0);
                zombie.transform.position = manager.get_counter_point(0);
                zombie.enter_shop();
                Steps(world, PanelSteps);
                if (kind == zombie_type.普遍)
                    // The guide's recipe cards, each dish's in turn, above a seated customer.
                    foreach (var card in Enum.GetValues<RecipeCardKind>())
                    {
                        NoticeBoard.Post(GuideLook.Card(card, zombie));
                        Steps(world, (int)((GuideTuning.RecipeCardSeconds + 1) * 90));
                    }
                zombie.Cur_argue_Value = zombie.event_argue_value;
                Steps(world, AngrySteps);
            }
            ShowHidden(world);
            Close(world, dir);
        }

        public void Season(int days)
        {
            var world = Open(SceneNames.Menu, autoplay: true, boss: false, null, out var dir);
            var watcher = DayWatcher.Install();
            int limit = days * 90 * 900;
            for (int steps = 0; watcher.StoreVisitsOver < days && steps < limit; steps++)
            {
                world.Step();
                Look(world);
            }
            Console.WriteLine($"season: {watcher.DaysOver} days played");
            ShowHidden(world);
            Close(world, dir);
        }

        public void Store(bool everything)
        {
            var world = Open(SceneNames.Store, autoplay: false, boss: false, everything ? BusyKitchen.EquipEverything : null, out var dir);
            Steps(world, PanelSteps);
            // Every station's detail (its three stages), then the decor tab and every style in it.
            PressAll(world, "item_");
            Press(world, "decor_tab");
            PressAll(world, "decor_");
            ShowHidden(world);
            Close(world, dir);
        }

        void Press(World world, string name)
        {
            if (world.Find(name)?.GetComponent<Button>() is { } button && button.isActiveAndEnabled) button.Click();
            Steps(world, PanelSteps);
        }

        void PressAll(World world, string prefix)
        {
            var names = new List<string>();
            foreach (var button in world.FindAll<Button>())
                if (button.name.StartsWith(prefix, StringComparison.Ordinal) && button.isActiveAndEnabled) names.Add(button.name);
            foreach (var name in names) Press(world, name);
        }

        public void Kitchen(bool fullyEquipped, bool boss, int steps, string? decor = null)
        {
            var world = Open(SceneNames.GamePlay, autoplay: true, boss, fullyEquipped ? BusyKitchen.EquipEverything : null, out var dir);
            if (decor is not null)
            {
                DecorBook.Current.Own(decor);
                DecorBook.Current.Wear(decor);
                world.Scenes.LoadNow(SceneNames.GamePlay);
            }
            Steps(world, steps);
            ShowHidden(world);
            Close(world, dir);
        }

        /// <summary>Every hidden object shown at once, for one more draw list: pictures a run did not reach (a
        /// station's later stage, a pooled prop) are measured at their own size, if not at a tween's.</summary>
        void ShowHidden(World world)
        {
            foreach (var root in world.Roots.ToArray()) Show(root.transform);
            Look(world);
        }

        static void Show(Transform t)
        {
            if (!t.gameObject.activeSelf) t.gameObject.SetActive(true);
            for (int i = 0; i < t.childCount; i++) Show(t.GetChild(i));
        }
    }
}
