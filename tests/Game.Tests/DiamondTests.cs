/*
 * Plays the diamond's show twice in one scene and checks, by running game time in slices, its
 * sound, its model's place and size, and the moment the coins arrive. The second round must get
 * back the very object the first one left inactive.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

public class DiamondTests
{
    [Fact]
    public void A_diamond_is_heard_and_adds_100_when_its_two_and_a_half_second_show_ends_and_does_so_again_when_reused()
    {
        using var s = new CustomerScene();
        var sound = (NullAudioBackend)s.Game.World.Audio.Backend;
        diadomd? first = null;
        for (int round = 1; round <= 2; round++)
        {
            // The first show is the one of a freshly made diamond, before its sound player has woken.
            s.Spawner.spawn_diadamnd(new Vector3(-2f, 0f, 0f));
            Assert.Equal(round, sound.CountOf("show"));
            var diamond = s.Game.All<diadomd>().Single(d => d.gameObject.activeInHierarchy);
            first ??= diamond;
            Assert.Same(first, diamond);
            s.Game.Run(1f);
            Assert.Equal(diamond.show_point, diamond.modle!.transform.position);
            Assert.Equal(3.3f, diamond.modle.transform.localScale.X, 3);
            // With the 1 s above this makes 2.45 s, just short of 2.5 s, so only earlier rounds
            // have paid; the next 0.1 s crosses it.
            s.Game.Run(1.45f);
            Assert.Equal(100 * (round - 1), s.Day.coin_count);
            s.Game.Run(0.1f);
            Assert.Equal(100 * round, s.Day.coin_count);
            Assert.False(diamond.gameObject.activeSelf);
        }
    }
}
