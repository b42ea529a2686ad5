/*
 * Plays customers of several kinds in a simulated kitchen and checks how each leaves, shows anger
 * or pays. A test opens a CustomerScene, takes a customer from Fresh or Seated, then triggers a
 * behaviour by sending it away, raising its anger or completing its order. Results appear only as
 * simulated time advances, so Run or StepUntil stands between trigger and assertion. Step limits
 * are written as 90 steps per second times a number of seconds. Tests that repeat visits must
 * first get the previous customer out of the seat, by returning it or waiting until it is
 * inactive.
 */
using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests;

/// <summary>How the customer kinds differ, in the real kitchen: looks, ways of leaving, anger actions and
/// the snowman's payment.</summary>
public class CustomerVariantTests
{
    /// <summary>
    /// Takes a customer from Fresh, sends it in and runs 0.3 seconds before handing it over. The
    /// assignable check lets a caller ask for Zombie_Base when the kind varies, while a kind that
    /// yields an unrelated class fails here.
    /// </summary>
    static T Seated<T>(CustomerScene s, zombie_type kind, int seat = 0) where T : Zombie_Base
    {
        var zombie = s.Fresh(seat, kind);
        zombie.enter_shop();
        s.Game.Run(0.3f);
        return Assert.IsAssignableFrom<T>(zombie);
    }

    /// <summary>
    /// Puts the value exactly on the threshold instead of waiting for it to climb. The reaction
    /// comes in later steps, so callers must advance the game afterwards.
    /// </summary>
    static void Anger(Zombie_Base zombie) => zombie.Cur_argue_Value = zombie.event_argue_value;

    [Theory]
    [InlineData(zombie_type.普遍, typeof(Zombie_normal))]
    [InlineData(zombie_type.报纸, typeof(zombie_Reader))]
    [InlineData(zombie_type.投篮, typeof(Zombie_basketball))]
    [InlineData(zombie_type.巨人, typeof(Zombie_Tank))]
    [InlineData(zombie_type.雪人, typeof(Zombie_Snow))]
    public void Each_kind_leaves_once_however_often_it_is_sent_away(zombie_type kind, Type cls)
    {
        using var s = new CustomerScene();
        var zombie = Seated<Zombie_Base>(s, kind);
        Assert.IsType(cls, zombie);
        int left = 0;
        void Count() => left++;
        // The handler is registered on a static instance, so the finally block removes it even
        // when an assertion fails.
        EventManager.instatnce.AddEvent(EventName.Compilite_zombie_order, Count);
        try
        {
            // Two calls in the same instant and a third 1.2 seconds later cover both an immediate
            // and a late repeat. The event must still have been raised once.
            zombie.Exit_Shop();
            zombie.Exit_Shop();
            s.Game.Run(1.2f);
            zombie.Exit_Shop();
            Assert.Equal(1, left);
            Assert.True(s.Game.StepUntil(() => !zombie.gameObject.activeSelf, 90 * 5));
            // Despite the name, false is the value this flag must have once the customer has gone.
            Assert.False(s.Manager.Counter_state[0].is_emopty);
        }
        finally
        {
            EventManager.instatnce.RemoveEvent(EventName.Compilite_zombie_order, Count);
        }
    }

    [Fact]
    public void An_ordinary_customer_shows_exactly_one_of_its_looks_and_every_look_comes_up()
    {
        using var s = new CustomerScene();
        var seen = new HashSet<int>();
        for (int visit = 0; visit < 30; visit++)
        {
            // The customer is not sent into the shop here: its look must already be settled when
            // Fresh returns it.
            var zombie = Assert.IsType<Zombie_normal>(s.Fresh(0, zombie_type.普遍));
            Assert.Single(zombie.modle_list, m => m.gameObject.activeSelf);
            Assert.True(zombie.an!.gameObject.activeSelf);
            Assert.Same(zombie.an.GetComponent<SpriteRenderer>(), zombie.zombie_sprite);
            // Storing the index makes repeated looks collapse in the set, so its size reaches the
            // number of looks only when each has been shown.
            seen.Add(zombie.modle_list.IndexOf(zombie.an));
            s.Spawner.Return_Zombie(zombie);
        }
        Assert.Equal(CustomerLook.OrdinaryLooks.Length, seen.Count);
    }

    [Fact]
    public void The_newspaper_reader_shrinks_where_it_stands_before_walking_off()
    {
        using var s = new CustomerScene();
        var reader = Seated<zombie_Reader>(s, zombie_type.报纸);
        var at = reader.transform.position;
        reader.Exit_Shop();
        // Stops 0.05 seconds short of LeaveTime, when the reader must be visibly smaller yet at
        // exactly the same position. The later 0.2 seconds carry it 0.15 past that time, and the
        // seat must be free by then.
        s.Game.Run(Zombie_Base.LeaveTime - 0.05f);
        Assert.Equal(at, reader.transform.position);
        Assert.True(reader.transform.localScale.X < 0.85f);
        s.Game.Run(0.2f);
        Assert.False(s.Manager.Counter_state[0].is_emopty);
    }

    [Fact]
    public void An_angry_basketball_player_throws_a_ball_that_shakes_the_view_and_leaves_a_crack_fading_over_three_seconds()
    {
        using var s = new CustomerScene();
        var player = Seated<Zombie_basketball>(s, zombie_type.投篮);
        var cam = Camera.main!.transform;
        // Recorded before the anger starts, because the shake must bring the camera back to
        // exactly this position.
        var rest = cam.localPosition;
        Anger(player);
        Basketball? ball = null;
        // The pattern rejects both a missing ball and an inactive one. The lambda assigns the
        // captured variable on each check, so it holds the thrown ball when the wait succeeds.
        Assert.True(s.Game.StepUntil(() => (ball = s.Game.Find<Basketball>()) is { gameObject.activeInHierarchy: true }, 90));
        Assert.True(player.push_Argue);
        Assert.True(s.Game.StepUntil(() => s.Game.All<SpriteRenderer>().Exists(r => r.name == "camare_vxf" && r.gameObject.activeInHierarchy), 90 * 3));
        var crack = s.Game.All<SpriteRenderer>().Single(r => r.name == "camare_vxf" && r.gameObject.activeInHierarchy);
        // Half of the three-second fade leaves the crack partly transparent. The further 1.6
        // seconds make 3.1 in all, just past the end, when its object must be inactive.
        s.Game.Run(1.5f);
        Assert.InRange(crack.Alpha, 0.05f, 0.6f);
        Assert.Equal(rest, cam.localPosition);
        Assert.False(ball!.gameObject.activeSelf);
        s.Game.Run(1.6f);
        Assert.False(crack.gameObject.activeSelf);
    }

    [Fact]
    public void A_pressed_ball_falls_without_marking_the_screen_and_ignores_a_second_press()
    {
        using var s = new CustomerScene();
        // Asks the manager for the ball directly, so no angry player is needed.
        s.Manager.Spaw_Baseketball(new Vector3(5f, 1f, -0.5f));
        var ball = s.Game.Get<Basketball>();
        s.Game.Run(0.5f);
        // The hit swaps the flying ball for the dropping one, which is why the second press aims
        // at drop_ball.
        s.Game.Press(ball.an_ball!.transform.position);
        Assert.True(ball.is_hit);
        Assert.False(ball.an_ball.activeSelf);
        Assert.True(ball.drop_ball!.activeSelf);
        s.Game.Press(ball.drop_ball.transform.position);
        s.Game.Run(1.3f);
        Assert.False(ball.gameObject.activeSelf);
        Assert.DoesNotContain(s.Game.All<SpriteRenderer>(), r => r.name == "camare_vxf" && r.gameObject.activeInHierarchy);

        // Thrown again, the pooled ball flies visibly and can be knocked again.
        s.Manager.Spaw_Baseketball(new Vector3(5f, 1f, -0.5f));
        // Single also fails if a second ball is active, so this proves that the same object was
        // reused and is the only one in flight.
        Assert.Same(ball, s.Game.All<Basketball>().Single(b => b.gameObject.activeSelf));
        Assert.True(ball.an_ball.activeSelf);
        Assert.False(ball.is_hit);
    }

    [Fact]
    public void One_giant_drops_its_thieves_on_alternate_sides_and_each_sets_off_as_a_walking_thief()
    {
        using var s = new CustomerScene();
        var giant = Seated<Zombie_Tank>(s, zombie_type.巨人, seat: 1);
        float[] sides = new float[2];
        for (int visit = 0; visit < 2; visit++)
        {
            if (visit == 1)
            {
                // The giant goes back before it is seated again, so the alternation has to carry
                // over from one visit to the next.
                s.Spawner.Return_Zombie(giant);
                giant = Seated<Zombie_Tank>(s, zombie_type.巨人, seat: 1);
            }
            Anger(giant);
            GameObject? flyer = null;
            Assert.True(s.Game.StepUntil(() => (flyer = FindFlyer(s)) is not null, 90));
            // The sign of the horizontal offset tells the side. Offsets of 1 and -1 multiply to -1
            // and pass, while two on the same side give a positive product and fail.
            sides[visit] = flyer!.transform.position.X - giant.transform.position.X;
            Assert.True(s.Game.StepUntil(() => s.Game.All<Zombie_Thief>().Exists(t => t.gameObject.activeInHierarchy && t.is_inite), 90 * 3));
        }
        Assert.True(sides[0] * sides[1] < 0, $"{sides[0]} then {sides[1]}");
    }

    /// <summary>
    /// Finds the thief in flight by its object name and returns null until one is active, which the
    /// caller's wait reads as not thrown yet.
    /// </summary>
    static GameObject? FindFlyer(CustomerScene s) =>
        s.Game.All<Animator>().Select(a => a.gameObject).FirstOrDefault(g => g.name == "fly_thief" && g.activeInHierarchy);

    /// <summary>
    /// Aims 0.6 above the customer's own position, so the press lands on its body.
    /// </summary>
    static Vector3 Pressable(Zombie_Base zombie) => zombie.transform.position + new Vector3(0f, 0.6f, 0f);

    [Fact]
    public void A_served_snowman_leaves_without_paying_and_caught_on_its_way_out_pays_its_bill_once()
    {
        using var s = new CustomerScene();
        var snow = Seated<Zombie_Snow>(s, zombie_type.雪人);
        // A fixed bill makes the payment recognisable: 9 is one payment, 18 would be two.
        snow.Sum_cost = 9;
        snow.Compliete_need_list_test();
        Assert.True(snow.is_Complite_Order);
        s.Game.Run(0.5f);
        Assert.Equal(0, s.Coins);
        Assert.True(s.Game.StepUntil(() => snow.is_Can_Take, 90 * 2));
        Assert.Equal(Layers.equip, snow.gameObject.layer);
        s.Game.Run(0.5f);

        // Two quick presses: the second lands before the snowman is back on the layer "zombie".
        s.Game.Press(Pressable(snow));
        Assert.False(snow.is_Can_Take);
        // Calls the catch directly, since is_Can_Take is already false. This repeat must not add a
        // second payment.
        snow.Take_zombie();
        s.Game.Run(0.2f);
        Assert.Equal(Layers.zombie, snow.gameObject.layer);
        s.Game.Run(0.5f);
        Assert.Equal(9, s.Game.All<Coin>().Where(c => c.gameObject.activeInHierarchy).Sum(c => c.Value));

        // It steps back and walks off; the dropped exit walk never pools it early.
        s.Game.Run(0.5f);
        Assert.True(snow.gameObject.activeSelf);
        Assert.True(s.Game.StepUntil(() => !snow.gameObject.activeSelf, 90 * 5));
        Assert.Equal(9, s.Game.All<Coin>().Where(c => c.gameObject.activeInHierarchy).Sum(c => c.Value));
    }

    [Fact]
    public void An_angry_snowman_cannot_be_caught()
    {
        using var s = new CustomerScene();
        var snow = Seated<Zombie_Snow>(s, zombie_type.雪人);
        snow.Sum_cost = 8;
        snow.Cur_argue_Value = snow.Max_argue_Value;
        // An angry snowman reaches the same layer as a catchable one, so the press is tried under
        // that condition and must still earn nothing.
        Assert.True(s.Game.StepUntil(() => snow.gameObject.layer == Layers.equip, 90 * 2));
        s.Game.Press(Pressable(snow));
        s.Game.Run(0.5f);
        Assert.Equal(0, s.Coins);
    }

    [Fact]
    public void A_caught_snowman_sometimes_leaves_a_diamond()
    {
        using var s = new CustomerScene();
        // Sixty visits outlast a day: keep the clock from closing the kitchen.
        s.Day.game_time = 100_000;
        int diamonds = 0;
        for (int visit = 0; visit < 60; visit++)
        {
            var snow = Seated<Zombie_Snow>(s, zombie_type.雪人);
            snow.Compliete_need_list_test();
            Assert.True(s.Game.StepUntil(() => snow.is_Can_Take, 90 * 2));
            // Diamonds from earlier visits may still be lying about, so only a rise over this
            // count marks a new one.
            int before = s.Game.All<diadomd>().Count(d => d.gameObject.activeInHierarchy);
            snow.Take_zombie();
            s.Game.Run(0.2f);
            if (s.Game.All<diadomd>().Count(d => d.gameObject.activeInHierarchy) > before) diamonds++;
            Assert.True(s.Game.StepUntil(() => !snow.gameObject.activeSelf, 90 * 5), $"visit {visit} at {snow.transform.position}");
        }
        // The drop is a matter of chance, so the test accepts a range: at least one in sixty
        // catches, and at most 12, which is one in five.
        Assert.InRange(diamonds, 1, 12);
    }
}
