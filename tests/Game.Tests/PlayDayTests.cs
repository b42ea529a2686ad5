using System.Numerics;
using ZombieShawarma.Engine;
using ZombieShawarma.Game.Tests.Harness;

namespace ZombieShawarma.Game.Tests;

/// <summary>A whole first day played through the touch path, the way a player would.</summary>
public class PlayDayTests
{
    sealed class Player
    {
        readonly GameHarness game;
        public int Collected;
        public int Served;

        public Player(GameHarness game) => this.game = game;

        Shawema_Manager Table => game.Get<Shawema_Manager>();

        Vector3 Station(Equipment_Name name)
        {
            Assert.True(game.Get<Equipment_Manager>().Get_Equipment(name, out var station));
            return station!.transform.position;
        }

        /// <summary>Has Orvel plant peas over the pea slot, through his menu.</summary>
        public void PlantPeas()
        {
            game.Run(2.5f);
            game.Press(Station(Equipment_Name.Orvel));
            game.Run(PlantMenuLook.SlideTime + 0.1f);
            game.PressDesign(PlantMenuLook.Card(0).center);
        }

        /// <summary>A customer seated with an open shawarma line, or none yet.</summary>
        public Zombie_Base? Waiting() => game.All<Zombie_Base>().Find(z =>
            z.gameObject.activeInHierarchy && z.Is_Wait && !z.IsPaying && z.order_menu.Exists(l => l.food_name == food_type.沙威玛));

        /// <summary>Lays a flatbread, shoots peas onto it, rolls it up and waits for the roll to rest on the stack.</summary>
        public com_shawema? MakeRoll()
        {
            game.Press(Station(Equipment_Name.圆饼));
            Assert.True(game.StepUntil(() => Table.On_Creat_Shawema is { IS_inite: true }, 300));
            var bread = Table.On_Creat_Shawema!;
            // The pea plant keeps the slot stocked; early in the day it may still be filling it, and once it
            // has shot its peas and gone, the player has Orvel plant another.
            game.Get<Equipment_Manager>().Get_Equipment(Equipment_Name.豌豆槽, out var slot);
            var peas = (Equipt_Item_Slot)slot!;
            if (peas.Itme_Count == 0 && !peas.plan_is_play()) PlantPeas();
            // A replanted slot may not fill before the day ends: then there is no roll to make.
            if (!game.StepUntil(() => peas.Itme_Count > 0 || game.Get<Game_Manager>().is_over, 90 * 20)) Assert.Fail("the pea slot never filled");
            if (peas.Itme_Count == 0) return null;
            game.Press(Station(Equipment_Name.豌豆槽));
            Assert.True(game.StepUntil(() => Table.oncreat_fills.Contains(creat_Item.豌豆), 300));
            game.Run(0.7f);
            game.Press(bread.transform.position);
            com_shawema? roll = null;
            Assert.True(game.StepUntil(() => (roll = game.All<com_shawema>().Find(r => r.gameObject.activeInHierarchy)) is not null, 300));
            game.Run(0.6f);
            return roll!;
        }

        /// <summary>False when the day ended before a roll could be made.</summary>
        public bool Serve(Zombie_Base zombie)
        {
            var roll = MakeRoll();
            if (roll is null) return false;
            int open = zombie.order_menu.Count(l => l.food_name == food_type.沙威玛);
            game.Drag(roll.transform.position, zombie.transform.position);
            Assert.False(roll.gameObject.activeSelf);
            Assert.Equal(open - 1, zombie.order_menu.Count(l => l.food_name == food_type.沙威玛));
            if (zombie.IsPaying) Served++;
            return true;
        }

        /// <summary>Swipes along every coin lying on the counter.</summary>
        public void SwipeCoins()
        {
            game.Run(1.2f);
            var coins = game.All<Coin>().FindAll(c => c.can_Get);
            if (coins.Count == 0) return;
            coins.Sort((a, b) => a.transform.position.X.CompareTo(b.transform.position.X));
            var path = new List<Vector3>();
            foreach (var c in coins) path.Add(c.transform.position);
            if (path.Count == 1) path.Add(path[0] + new Vector3(0.1f, 0f, 0f));
            game.Drag(path.ToArray());
            foreach (var c in coins)
            {
                Assert.True(c.IsCollected);
                Collected += c.Value;
            }
        }
    }

    [Fact]
    public void Serving_customers_and_swiping_their_coins_adds_exactly_the_collected_coins_to_the_saved_balance()
    {
        using var game = new GameHarness();
        game.Step();
        var save = System_ArchiveData_StoreData.Instance!;
        var day = game.Get<Game_Manager>();
        int before = save.GetData_currentCoins();
        var player = new Player(game);
        player.PlantPeas();
        Zombie_Base? angry = null;
        int leftAngry = 0;

        while (day.game_time > 12)
        {
            var zombie = player.Waiting();
            if (zombie is null)
            {
                game.Run(0.25f);
                continue;
            }
            // The third customer is left to wait until it storms off.
            if (angry is null && player.Served == 2)
            {
                angry = zombie;
                angry.max_arue_time = 3f;
                game.Run(3.5f);
                Assert.True(angry.is_Argue);
                leftAngry++;
                continue;
            }
            if (ReferenceEquals(zombie, angry) && zombie.is_Argue) continue;
            if (!player.Serve(zombie)) break;
            player.SwipeCoins();
        }

        Assert.True(player.Served >= 3, "served " + player.Served);
        Assert.Equal(1, leftAngry);
        Assert.True(game.StepUntil(() => day.is_over, 90 * 30));
        Assert.Equal(player.Served, day.Consumer_count);
        Assert.True(player.Collected > 0);
        Assert.Equal(player.Collected, day.coin_count);
        Assert.Equal(before + player.Collected, save.GetData_currentCoins());
        Assert.Equal(2, save.get_day());
    }
}
