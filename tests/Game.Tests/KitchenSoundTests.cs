using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>What a player hears in the kitchen, checked on the plays the scene makes: a cue for every event
/// that matters, each at the player's Sound volume from the first step.</summary>
public class KitchenSoundTests
{
    const float Sound = 0.5f;

    static NullAudioBackend Heard(GameHarness game) => (NullAudioBackend)game.World.Audio.Backend;

    /// <summary>Every effect at the Sound volume (the spread of coins and hits reaches 0.1 either side).</summary>
    static void AssertAtTheSoundVolume(NullAudioBackend heard)
    {
        var loud = heard.Plays.Where(p => !GameSounds.Music.ContainsKey(p.Clip) && (p.Volume < Sound - 0.1001f || p.Volume > Sound + 0.1001f))
            .Select(p => $"{p.Clip} at {p.Volume:0.00} from {p.Source}").Distinct().ToList();
        Assert.Empty(loud);
    }

    [Fact]
    public void A_boss_day_has_a_cue_for_each_of_its_events_all_at_the_saved_Sound_volume()
    {
        using var game = AutoPlayerKitchenTests.OwningEverything(GameHarness.Kitchen()).AsBoss().WithEffectsVolume(Sound).Open();
        var watcher = DayWatcher.Install();
        AutoPlayer.Install(showHint: false);
        Assert.True(game.StepUntil(() => watcher.DaysOver >= 1, 90 * 430));
        Assert.True(watcher.Days[0].BossWon);

        var heard = Heard(game);
        var silent = new[]
        {
            BossDayRecipes.JumpLands, BossDayRecipes.Freeze, BossDayRecipes.Thaw, BossDayRecipes.Stomp,
            BossDayRecipes.Car, BossDayRecipes.HeadRises, BossDayRecipes.IceBreath, BossDayRecipes.HeadSinks,
        }.Where(cue => heard.CountOf(cue) == 0);
        Assert.Empty(silent);
        AssertAtTheSoundVolume(heard);
        // The boss layer went round with the boss music, round for round.
        Assert.Equal(heard.CountOf(Audio_Manager.BossMusic), heard.CountOf(Audio_Manager.BossLayer));
    }

    [Fact]
    public void The_raiders_the_basketball_and_the_fire_breath_follow_the_Sound_volume_and_are_heard()
    {
        using var game = AutoPlayerKitchenTests.OwningEverything(GameHarness.Kitchen()).WithEffectsVolume(Sound).Open();
        game.Run(1f);
        var heard = Heard(game);

        var thief = ThiefTemplates.Thief.Instantiate().GetComponent<Zombie_Thief>()!;
        game.Step();
        thief.start_walk();
        for (int i = 0; i < 20 && !thief.is_dead; i++) thief.On_Hit();
        var snow = CustomerTemplates.Make(CustomerTuning.Tempers.First(t => t.Type == zombie_type.雪人)).Instantiate().GetComponent<Zombie_Snow>()!;
        game.Step();
        snow.Take_zombie();
        snow.Exit_Shop();
        var ball = new GameObject("ball").AddComponent<Basketball>();
        game.Step();
        ball.hit_on_screen();
        ball.hit_ball();
        // The head's fire breath sets the stations alight.
        var king = new GameObject("king").AddComponent<zombie_king>();
        king.enabled = false;
        king.Burst_food_item();
        game.Step();

        foreach (var cue in new[] { "thief", "dead", "hit", "exit", BossDayRecipes.BallLands, BossDayRecipes.BallKnocked, BossDayRecipes.FireBreath, BossDayRecipes.Ignite })
            Assert.True(heard.CountOf(cue) > 0, cue + " was not heard");
        AssertAtTheSoundVolume(heard);
    }
}
