/*
 * Drives the sanlian bonus panel through button presses in the menu scene and checks that its
 * reward reaches the save only once per save. The nested Menu fixture starts the scene with the
 * panel already open and reads the balance from the save. The money is paid on the claim press,
 * while is_play stays true for the animation that follows, so closing the panel or judging its
 * final state comes after running the clock past MenuLook.RewardSeconds.
 */
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class BonusTests
{
    sealed class Menu : IDisposable
    {
        public readonly GameHarness Game = new("menu_scene");

        public Menu()
        {
            Game.Step();
            Open();
        }

        /// <summary>
        /// Looked up on every use because Restart reloads the scene; a stored reference would still
        /// point at the old panel.
        /// </summary>
        public sanlian_panel Panel => Game.Get<sanlian_panel>();

        public int Coins => Game.Save().GetData_currentCoins();

        public void Open() => Game.PressUI("sanlian_btn");

        /// <summary>
        /// Reloads the scene inside the same harness, so the panel is new while the save, with its
        /// claimed flag, carries over.
        /// </summary>
        public void Restart()
        {
            Game.World.Scenes.LoadNow("menu_scene");
            Game.Step();
            Open();
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void First_claim_pays_once_stores_the_flag_and_refreshes_the_menu()
    {
        using var menu = new Menu();
        int before = menu.Coins;

        menu.Game.PressUI("sanlian_claim");

        Assert.Equal(before + sanlian_panel.Reward, menu.Coins);
        Assert.True(menu.Game.Save().get_sanlian());
        Assert.Equal((before + sanlian_panel.Reward).ToString(), menu.Game.Get<menu_control>().coin_text!.text);
        Assert.Equal((true, true, false), (menu.Panel.is_play, menu.Panel.complite_sanlian_text!.activeSelf, menu.Panel.had_sanlian_text!.activeSelf));

        // The animation's end pays nothing more.
        menu.Game.Run(MenuLook.RewardSeconds + 0.5f);
        Assert.False(menu.Panel.is_play);
        Assert.Equal(before + sanlian_panel.Reward, menu.Coins);
    }

    [Fact]
    public void Pressing_again_during_the_animation_pays_nothing_more()
    {
        using var menu = new Menu();
        int before = menu.Coins;

        menu.Game.PressUI("sanlian_claim");
        // This press lands while the animation still plays; the balance would rise by twice the
        // reward if it were honoured.
        menu.Game.PressUI("sanlian_claim");
        menu.Game.Run(MenuLook.RewardSeconds + 0.5f);

        Assert.Equal(before + sanlian_panel.Reward, menu.Coins);
        // Paid once: the paid line stays alone and the claim button is greyed out.
        Assert.Equal((false, true), (menu.Panel.had_sanlian_text!.activeSelf, menu.Panel.complite_sanlian_text!.activeSelf));
        Assert.False(menu.Game.Object("sanlian_claim").GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void After_a_restart_the_panel_only_says_the_bonus_was_earned()
    {
        using var menu = new Menu();
        menu.Game.PressUI("sanlian_claim");
        menu.Game.Run(MenuLook.RewardSeconds + 0.5f);
        int paid = menu.Coins;

        menu.Restart();
        Assert.True(menu.Panel.had_sanlian_text!.activeSelf);
        menu.Game.PressUI("sanlian_claim");
        menu.Game.Run(MenuLook.RewardSeconds + 0.5f);

        Assert.Equal(paid, menu.Coins);
        Assert.False(menu.Panel.is_play);
    }

    [Fact]
    public void Clearing_the_save_makes_the_bonus_available_again()
    {
        using var menu = new Menu();
        menu.Game.PressUI("sanlian_claim");
        menu.Game.Run(MenuLook.RewardSeconds + 0.5f);
        // Closing works only once the animation is over, hence the Run before it. The balance is
        // read after the clearing, so the second claim is measured against the cleared save and
        // not the paid one.
        menu.Game.PressUI("BonusClose");
        menu.Game.Get<menu_control>().clear_archivedata();
        int fresh = menu.Coins;

        menu.Open();
        Assert.False(menu.Panel.had_sanlian_text!.activeSelf);
        menu.Game.PressUI("sanlian_claim");

        Assert.Equal(fresh + sanlian_panel.Reward, menu.Coins);
    }

    [Fact]
    public void Closing_is_ignored_while_the_animation_plays()
    {
        using var menu = new Menu();
        menu.Game.PressUI("sanlian_claim");

        menu.Game.PressUI("BonusClose");
        Assert.True(menu.Panel.gameObject.activeSelf);

        menu.Game.Run(MenuLook.RewardSeconds + 0.5f);
        menu.Game.PressUI("BonusClose");
        Assert.Equal((false, false, false), (menu.Panel.gameObject.activeSelf, menu.Panel.mask!.activeSelf, menu.Panel.complite_sanlian_text!.activeSelf));
    }

    /// <summary>The paid line says the sum once in each language shown, and nothing else stands in its band.</summary>
    [Theory]
    [InlineData(GameLanguage.ChineseWithEnglish, new[] { "奖励已到账！+$300", "Paid: +300 coins" })]
    [InlineData(GameLanguage.ChineseOnly, new[] { "奖励已到账！+$300" })]
    [InlineData(GameLanguage.EnglishOnly, new[] { "Paid: +300 coins" })]
    public void The_paid_line_counts_up_to_the_reward_in_each_language_without_a_second_number(GameLanguage language, string[] shown)
    {
        using var menu = new Menu();
        GameSettings.Current.Change(x => x.Language = language);
        menu.Game.PressUI("sanlian_claim");
        // Halfway the count must still be short of the total, so no label may contain the full
        // reward.
        menu.Game.Run(MenuLook.RewardSeconds / 2);
        var labels = menu.Panel.complite_sanlian_text!.GetComponentsInChildren<Text>();
        Assert.DoesNotContain(labels, t => t.Shown.Contains(sanlian_panel.Reward.ToString()));

        // With the first half this makes one and a half times the animation, so the count has
        // ended. The labels fetched earlier are reused, and Shown is read again for its new text.
        // Blank labels are dropped before comparing, which lets the one-language cases list a
        // single line; order counts.
        menu.Game.Run(MenuLook.RewardSeconds);
        Assert.Equal(shown, labels.Select(t => t.Shown).Where(t => t.Length > 0));
    }
}
