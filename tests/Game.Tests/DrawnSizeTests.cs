using System.Text;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>No picture is drawn larger than the atlas packs it for at the largest window: a picture packed at
/// three quarters, half or a quarter of its side would be drawn blurred. A short but wide tour (the menu and
/// its panels, the store and its decor, the first day with its guide, a fully equipped day and the boss's,
/// played by the autoplay player) measures every step's draw list, tweens included, against the size table beside the atlas.</summary>
public class DrawnSizeTests
{
    /// <summary>A picture may be drawn this much above its packed side (a step of a punch) before it shows.</summary>
    const float Tolerance = 0.05f;
    const int Second = 90;

    [Fact]
    public void Every_picture_packed_small_is_drawn_at_most_at_its_packed_size_at_the_largest_window()
    {
        var table = SpriteSizeTable.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, SpriteSizeTable.FileName)));
        Assert.NotNull(table);
        var sizes = new DrawnSizes();

        foreach (var panel in new[] { "settings_btn", "achievements_btn", "progress_btn", "sanlian_btn" })
        {
            using var menu = new GameHarness("menu_scene");
            Watch(menu, sizes, Second);
            menu.PressUI(panel);
            Watch(menu, sizes, 2 * Second);
        }
        using (var store = AutoPlayerKitchenTests.OwningEverything(GameHarness.Kitchen()).OnDay(6).WithCoins(500).Open("Store"))
        {
            Watch(store, sizes, Second);
            store.PressUI("item_卷心菜槽");
            Watch(store, sizes, Second);
            store.PressUI("decor_tab");
            Watch(store, sizes, Second);
        }
        using (var first = new GameHarness())
        {
            AutoPlayer.Install(showHint: true);
            Watch(first, sizes, 20 * Second);
        }
        using (var kitchen = AutoPlayerKitchenTests.OwningEverything(GameHarness.Kitchen()).OnDay(16).Open())
        {
            AutoPlayer.Install(showHint: false);
            Watch(kitchen, sizes, 25 * Second);
        }
        using (var boss = AutoPlayerKitchenTests.OwningEverything(GameHarness.Kitchen()).AsBoss().Open())
        {
            AutoPlayer.Install(showHint: false);
            Watch(boss, sizes, 30 * Second);
        }

        var faults = new StringBuilder();
        foreach (var (name, (side, by)) in sizes.Largest)
        {
            int packed = table!.SideOf(name);
            float onScreen = side * SpriteSizeTable.LargestScale;
            if (packed < Sprite.StandardPixels && onScreen > packed * (1 + Tolerance))
                faults.AppendLine($"{name} is drawn {onScreen:0} px wide at the largest window by '{by}' but packed at {packed}");
        }
        Assert.True(faults.Length == 0, faults + "set its side in assets/atlas/sizes.txt (or remake the table) and rerun tools/make_atlas.sh");
        // The tour reached enough of the game to mean something.
        Assert.True(sizes.Largest.Count >= 100, $"only {sizes.Largest.Count} pictures drawn");
    }

    static void Watch(GameHarness game, DrawnSizes sizes, int steps)
    {
        var list = new DrawList();
        for (int i = 0; i < steps; i++)
        {
            game.Step();
            Renderer.Build(game.World, list);
            sizes.Add(list);
        }
    }
}
