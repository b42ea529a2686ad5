/*
 * Switches the language in a running scene and compares what a label draws, Shown, with what it
 * stores, text. LanguageTests covers single labels: both lines of a bilingual button, the room
 * English gets, texts rewritten during play, and the choice made in the settings panel.
 * EnglishOnlyTests opens whole scenes in English and searches the active labels for leftover
 * Chinese. In both classes a step follows a direct change of the setting, so the labels are read
 * after the game has had a frame to redraw them.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>The language setting changes what the labels draw, never the texts the game writes and reads.</summary>
public class LanguageTests
{
    static void Speak(GameHarness game, GameLanguage language)
    {
        GameSettings.Current.Change(s => s.Language = language);
        game.Step();
    }

    /// <summary>
    /// Looks under the named button because label names such as "Label" and "Gloss" repeat from one
    /// button to the next.
    /// </summary>
    static Text Child(GameHarness game, string button, string label) =>
        game.Object(button).transform.Find(label)!.gameObject.GetComponent<Text>()!;

    [Theory]
    [InlineData(GameLanguage.ChineseWithEnglish, "商店", "Store")]
    [InlineData(GameLanguage.ChineseOnly, "商店", "")]
    [InlineData(GameLanguage.EnglishOnly, "Store", "")]
    public void A_bilingual_label_shows_in_the_chosen_language(GameLanguage language, string main, string line)
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        Speak(game, language);
        var (label, gloss) = (Child(game, "store_btn", "Label"), Child(game, "store_btn", "Gloss"));
        Assert.Equal((main, line), (label.Shown, gloss.Shown));
        // The stored texts stay put in each mode: under EnglishOnly the label draws "Store" while
        // its text is still "商店", and the gloss draws nothing while keeping "Store".
        Assert.Equal(("商店", "Store"), (label.text, gloss.text));

        // Back to the game's own look, exactly as built.
        Speak(game, GameLanguage.ChineseWithEnglish);
        Assert.Equal(("商店", "Store"), (label.Shown, gloss.Shown));
    }

    [Fact]
    public void English_fits_the_room_of_both_lines_and_shrinks_only_when_it_must()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        var label = Child(game, "clear_btn", "Label");
        // Taken before the switch, to be compared exactly at the end: going back must restore
        // these values, not merely come near them.
        float size = label.fontSize, height = label.rectTransform!.sizeDelta.Y;
        Speak(game, GameLanguage.EnglishOnly);
        Assert.True(label.rectTransform.sizeDelta.Y > height);
        Assert.True(label.fontSize <= size);
        Speak(game, GameLanguage.ChineseWithEnglish);
        Assert.Equal((size, height), (label.fontSize, label.rectTransform.sizeDelta.Y));
    }

    [Fact]
    public void A_label_the_rules_rewrite_follows_the_language_through_the_glossary()
    {
        using var game = new GameHarness();
        game.Step();
        var before = game.Object("DayBefore").GetComponent<Text>()!;
        var after = game.Object("DayAfter").GetComponent<Text>()!;
        Speak(game, GameLanguage.EnglishOnly);
        // The Chinese wording uses both labels, but English needs just the first, so the second
        // draws nothing.
        Assert.Equal(("Day", ""), (before.Shown, after.Shown));

        // A rule writes a new text later (one the kitchen's planting menu handed in): its English follows on the next frame.
        before.text = PlantMenuLook.ToggleText;
        game.Step();
        Assert.Equal("Plant", before.Shown);
        // A text with no English anywhere stays as it is rather than vanishing.
        before.text = "未知";
        game.Step();
        Assert.Equal("未知", before.Shown);
    }

    [Fact]
    public void The_settings_panel_offers_the_three_languages_and_applies_one_at_once()
    {
        using var game = new GameHarness("menu_scene");
        game.Step();
        game.PressUI("settings_btn");
        game.PressUI("language_" + GameLanguage.EnglishOnly);
        // Loading afresh shows the choice was saved, not only applied to the running game.
        Assert.Equal(GameLanguage.EnglishOnly, GameSettings.Load().Language);
        Assert.Equal("Settings", game.Object("Title").GetComponent<Text>()!.Shown);
        game.PressUI("language_" + GameLanguage.ChineseWithEnglish);
        Assert.Equal("设置", game.Object("Title").GetComponent<Text>()!.Shown);
    }
}

public class EnglishOnlyTests
{
    /// <summary>Labels on screen that still show Chinese.</summary>
    static List<string> Chinese(GameHarness game)
    {
        // Collects name and text instead of a count, so a failing Assert.Empty tells which labels
        // are at fault. Shown is searched, not text, since text may rightly keep its Chinese.
        var found = new List<string>();
        foreach (var t in game.All<Text>())
            if (t.gameObject.activeInHierarchy && UiKit.HasChinese(t.Shown)) found.Add(t.gameObject.name + ": " + t.Shown);
        return found;
    }

    static GameHarness English(string scene, bool boss = false)
    {
        // The scene is opened and stepped before the switch, so labels already built have to
        // change too.
        var game = boss ? GameHarness.Kitchen().AsBoss().Open(scene) : new GameHarness(scene);
        game.Step();
        GameSettings.Current.Change(s => s.Language = GameLanguage.EnglishOnly);
        game.Step();
        return game;
    }

    [Fact]
    public void The_store_shows_no_chinese_on_its_items_their_details_or_the_boss_tip()
    {
        using var game = English("Store");
        Assert.Empty(Chinese(game));
        foreach (var item in new[] { "item_卷心菜槽", "item_Orvel", "item_zombie" })
        {
            // Each item fills the detail with its own words, so the search is repeated after each
            // press.
            game.PressUI(item);
            game.Step();
            Assert.Empty(Chinese(game));
        }
    }

    [Theory]
    [InlineData("menu_scene", false)]
    [InlineData("game_play", true)]
    public void The_menu_and_a_boss_day_show_no_chinese(string scene, bool boss)
    {
        using var game = English(scene, boss);
        game.Run(1f);
        Assert.Empty(Chinese(game));
    }
}
