/*
 * Checks where the autoplay hint lands by comparing rectangles. A kitchen is set up, opened on a
 * scene and switched to a language, then optionally covered by a panel or the end of the day. Only
 * then is the player installed with its hint showing, so the boxes are measured with the panel
 * already open. Boxes of the hint are held against boxes of the other visible graphics, and any
 * overlap fails with both names and rectangles.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;
namespace ZombieShawarma.Game.Tests;

/// <summary>The autoplay player's line sits, in every scene it shows in, where it covers nothing the player reads
/// or presses.</summary>
public class AutoPlayerHintTests
{
    /// <summary>
    /// Stands in the data rows for an action, not for a control to press, so the test must compare
    /// against it before handing the string to PressUI.
    /// </summary>
    const string DayEnd = "day's end";

    /// <summary>Each scene as the autoplay player meets it, with the panels it opens over it.</summary>
    [Theory]
    [InlineData(SceneNames.Menu, false, "", GameLanguage.ChineseWithEnglish)]
    [InlineData(SceneNames.Menu, false, "progress_btn", GameLanguage.ChineseWithEnglish)]
    [InlineData(SceneNames.Menu, false, "achievements_btn", GameLanguage.EnglishOnly)]
    [InlineData(SceneNames.Store, false, "", GameLanguage.ChineseWithEnglish)]
    [InlineData(SceneNames.Store, false, "", GameLanguage.EnglishOnly)]
    [InlineData(SceneNames.GamePlay, false, "", GameLanguage.ChineseWithEnglish)]
    [InlineData(SceneNames.GamePlay, false, DayEnd, GameLanguage.ChineseWithEnglish)]
    [InlineData(SceneNames.GamePlay, true, "", GameLanguage.ChineseOnly)]
    [InlineData(SceneNames.GamePlay, true, DayEnd, GameLanguage.ChineseWithEnglish)]
    public void The_autoplay_line_covers_no_button_text_or_picture(string scene, bool boss, string open, GameLanguage language)
    {
        var setup = GameHarness.Kitchen().OnDay(6).WithCoins(5000).Owning((Equipment_Name.大蒜, 1), (Equipment_Name.Quillon烤架, 1), (Equipment_Name.饮料机, 1));
        using var game = (boss ? setup.AsBoss() : setup).Open(scene);
        GameSettings.Current.Change(st => st.Language = language);
        game.Step();
        if (open == DayEnd)
        {
            game.Get<Game_Manager>().game_over(false, 0);
            game.Run(3f);
        }
        else if (open != "") game.PressUI(open);
        var player = AutoPlayer.Install(showHint: true);
        game.Steps(2);
        Assert.Equal(scene, game.World.Scenes.ActiveScene);
        var hint = game.Object("AutoPlayerHint");
        var caption = NoticeBoardTests.Boxes(hint);
        // An empty caption would make the inner loop below compare nothing and pass.
        Assert.NotEmpty(caption);
        var ui = new List<Graphic>();
        // Graphics under a TextBacking, and those with alpha of 0.02 or less, stay out of the
        // comparison.
        foreach (var g in game.All<Graphic>())
            if (g.GetComponentInParent<TextBacking>() is null && g.color.a > 0.02f) ui.Add(g);
        foreach (var (name, box) in NoticeBoardTests.Boxes(ui))
        {
            // The veil or backdrop behind a whole scene is not something one reads.
            if (box.width >= Screen.DesignWidth - 1 && box.height >= Screen.DesignHeight - 1) continue;
            foreach (var (own, mine) in caption)
                Assert.False(ArrowPlacement.Overlaps(box, mine), $"{scene}: {own} {mine} covers {name} {box}");
        }
        Assert.True(player.Playing);
    }
}
