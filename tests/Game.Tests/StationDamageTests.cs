/*
 * Tests how a station reacts to ice, fire and presses, and when fire takes its items. Bench builds
 * one Burnable station with a shown and a hidden sprite plus the managers it needs, and Play turns
 * a string of letters into one action per frame. Ice and fire exclude each other: a new attack
 * first ends the other state, then starts its own if the station allows it. Burnable replaces the
 * loss of an item with a time stamp, which lets the timing tests measure the intervals to within a
 * frame.
 */
using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

public class StationDamageTests
{
    /// <summary>A station that records when fire takes one of its items.</summary>
    sealed class Burnable : Equipment_Base
    {
        public readonly List<float> losses = new();
        /// <summary>
        /// Notes the time and removes nothing, so fire can go on taking items for as long as a test
        /// runs.
        /// </summary>
        public override void destroy_Item() => losses.Add(Time.time);
    }

    sealed class Bench : IDisposable
    {
        public readonly GameHarness Game = new(scene: null);
        public readonly Burnable Station;
        public readonly SpriteRenderer Shown, Hidden;

        public Bench(bool canFire, bool canFreeze)
        {
            // Fixes the frame length at 1/90 second, which the timing tests use as their tolerance
            // and to turn seconds into steps.
            Time.targetFrameRate = 90;
            // The objects are wired and configured within one build scope, and the step after it
            // is the first frame to run with everything in place.
            using (Game.World.BeginBuild())
            {
                var managers = new GameObject("Managers");
                var spawner = new GameObject("Spawn", managers.transform).AddComponent<Spawn_Manager>();
                StationEffects.Supply(spawner);
                new GameObject("Equipment", managers.transform).AddComponent<Equipment_Manager>();
                var go = new GameObject("Station");
                go.transform.position = new Vector3(2, 1, 0);
                Station = go.AddComponent<Burnable>();
                Station.Can_fire = canFire;
                Station.Can_Frezon = canFreeze;
                Station.Burst_time = 2f;
                Shown = new GameObject("Shown", go.transform).AddComponent<SpriteRenderer>();
                Hidden = new GameObject("Hidden", go.transform).AddComponent<SpriteRenderer>();
                Hidden.gameObject.SetActive(false);
                Station.effect_sprite.Add(Shown);
                Station.effect_sprite.Add(Hidden);
                Station.IceOverlay = new GameObject("Ice", go.transform);
                Station.IceOverlay.SetActive(false);
            }
            Game.Step();
        }

        public void Play(string script)
        {
            // The world steps after each letter, so repeated presses fall in successive frames.
            // "FPP" takes three frames.
            foreach (char c in script)
            {
                switch (c)
                {
                    case 'F': Station.frezon_state(); break;
                    case 'B': Station.Fire_Item(); break;
                    case 'P': Station.Unlock_damage_state(); break;
                }
                Game.Step();
            }
        }

        public void Dispose() => Game.Dispose();
    }

    // F: the ice attack, B: set on fire, P: a press.
    [Theory]
    [InlineData("F", true, true, true, false, 0)]
    [InlineData("FPPPPPPP", true, true, true, false, 7)]        // seven presses leave it frozen
    [InlineData("FPPPPPPPP", true, true, false, false, 0)]      // the eighth thaws it
    [InlineData("FPPPFPPPPPPP", true, true, true, false, 7)]    // fresh ice needs eight fresh presses
    [InlineData("FB", true, true, false, true, 0)]              // fire melts the ice and burns
    [InlineData("FB", false, true, false, false, 0)]            // ...or only melts it
    [InlineData("BF", true, true, true, false, 0)]              // ice puts the fire out and freezes
    [InlineData("BF", true, false, false, false, 0)]            // ...or only puts it out
    [InlineData("BP", true, true, false, false, 0)]             // one press puts a fire out
    [InlineData("BB", true, true, false, true, 0)]
    [InlineData("B", false, true, false, false, 0)]
    [InlineData("F", true, false, false, false, 0)]
    public void Damage_states_follow_the_attacks_and_presses(string script, bool canFire, bool canFreeze,
        bool frozen, bool burning, int hits)
    {
        using var bench = new Bench(canFire, canFreeze);
        bench.Play(script);
        var station = bench.Station;

        Assert.Equal(frozen, station.is_Frezon);
        Assert.Equal(burning, station.is_fire);
        // The count belongs to the current ice. In "FPPPFPPPPPPP" three presses count to 3, the
        // second F sets it back to 0 and seven more give 7, so the station is still frozen. An
        // eighth would thaw it and clear the count.
        Assert.Equal(hits, station.frezon_hit_count);
        Assert.Equal(frozen, bench.Station.IceOverlay!.activeSelf);
        Assert.Equal(frozen ? Material.Frozen : Material.Normal, bench.Shown.material.shader);
        if (burning)
        {
            var fire = station.cur_fire_vxf!;
            Assert.True(fire.activeInHierarchy);
            Assert.Same(station.transform, fire.transform.Parent);
            Assert.Equal(Vector3.Zero, fire.transform.localPosition);
        }
        else
        {
            Assert.Null(station.cur_fire_vxf);
            // Clearing the station's reference is not enough: no fire effect may remain visible
            // anywhere in the world, though an idle one may exist.
            Assert.DoesNotContain(bench.Game.All<Animator>(), a => a.gameObject.name == "fire_vxf" && a.gameObject.activeInHierarchy);
        }
    }

    [Fact]
    public void The_ice_look_reaches_only_shown_sprites_and_thawing_restores_them()
    {
        using var bench = new Bench(canFire: true, canFreeze: true);
        bench.Play("F");
        Assert.Equal(Material.Frozen, bench.Shown.material.shader);
        // The hidden sprite is in effect_sprite as well, so being inactive is what keeps it from
        // the ice look.
        Assert.Equal(Material.Normal, bench.Hidden.material.shader);
        bench.Play("PPPPPPPP");
        Assert.Equal(Material.Normal, bench.Shown.material.shader);
        Assert.False(bench.Station.IceOverlay!.activeSelf);
    }

    [Fact]
    public void Quick_presses_on_a_frozen_station_shake_it_and_it_comes_back_to_rest()
    {
        using var bench = new Bench(canFire: true, canFreeze: true);
        var rest = bench.Station.transform.position;
        // Five presses stay below the eight that thaw, and at one per frame each comes while the
        // previous shake is still running. The rest position must not be taken afresh from a
        // shaken one, or the station would drift.
        bench.Play("FPPPPP");
        Assert.NotEqual(rest, bench.Station.transform.position);
        bench.Game.Run(0.5f);
        Assert.Equal(rest, bench.Station.transform.position);
    }

    [Fact]
    public void Fire_takes_its_first_item_just_after_one_plus_the_burst_time_then_one_per_burst_time()
    {
        using var bench = new Bench(canFire: true, canFreeze: true);
        float step = 1f / 90;
        bench.Game.StepUntil(() => Time.time >= 10f);
        float lit = Time.time;
        bench.Station.Fire_Item();
        // Two of the three seconds to the first loss pass before the second fire attack. A timer
        // started again there would move that loss from lit + 3 to lit + 5.
        bench.Game.Run(2f);
        bench.Station.Fire_Item(); // already burning: the timer keeps running
        bench.Game.StepUntil(() => Time.time >= lit + 6f);

        var losses = bench.Station.losses;
        Assert.True(losses.Count >= 2);
        // With Burst_time 2 the first loss is due once more than 1 + 2 seconds have passed, so it
        // falls in the first frame beyond lit + 3. The extra 1 percent of a frame allows for
        // rounding.
        Assert.InRange(losses[0], lit + 3f, lit + 3f + step * 1.01f);
        Assert.True(losses[0] > lit + 3f);
        Assert.True(losses[1] > losses[0] + 2f);
        // One frame before the second loss, the two seconds since the first were not yet exceeded,
        // so the loss came in the earliest frame possible.
        Assert.True(losses[1] - step <= losses[0] + 2f);

        bench.Play("P");
        int count = losses.Count;
        // Five seconds would be enough for further losses if the press had left the timer running.
        bench.Game.Run(5f);
        Assert.Equal(count, losses.Count);
    }

    [Fact]
    public void The_fire_timer_stands_still_while_the_game_is_paused()
    {
        using var bench = new Bench(canFire: true, canFreeze: true);
        bench.Station.Fire_Item();
        Time.timeScale = 0;
        // These 900 frames would be ten seconds of play, but with a time scale of 0 they must add
        // nothing to the timer.
        bench.Game.Steps(90 * 10);
        Assert.Empty(bench.Station.losses);
        Time.timeScale = 1;
        // 3.1 seconds passes the first loss at 3 and stops well short of the second at about 5, so
        // exactly one is expected.
        bench.Game.Run(3.1f);
        Assert.Single(bench.Station.losses);
    }
}
