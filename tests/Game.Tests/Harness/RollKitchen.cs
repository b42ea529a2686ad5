using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>The real kitchen scene over the set-up's save (own the grill there to toast), and the moves a
/// player makes with rolls: make one at the table, drag it, let go.</summary>
public sealed class RollKitchen : IDisposable
{
    public readonly GameHarness Game;

    /// <summary>A spot on the counter far from the grill, the table, the assistant and the seats.</summary>
    public static readonly Vector3 Away = new(-1.2f, -3.4f, 0f);

    public RollKitchen(KitchenSetup setup)
    {
        Game = setup.Open();
        Game.Step();
    }

    public Shawema_Manager Table => Game.Get<Shawema_Manager>();
    public Equipment_cook_slot Grill => Game.Get<Equipment_cook_slot>();
    public Equipt_Orvel Orvel => Game.Get<Equipt_Orvel>();

    /// <summary>Completes a shawarma of these fillings straight at the table and waits until the roll
    /// rests on its place (grill or stack). <paramref name="hitTime"/> replaces the authored toasting unit.</summary>
    public com_shawema Make(float? hitTime = null, params creat_Item[] fills)
    {
        var table = Table;
        table.Cur_Create_Shawema++;
        table.oncreat_fills.Clear();
        table.oncreat_fills.AddRange(fills);
        var before = Rolls();
        Assert.True(table.stack_Complite_Shawema());
        var roll = Rolls().Find(r => !before.Contains(r)) ?? throw new InvalidOperationException("No roll was made");
        if (hitTime is { } h) roll.Hit_Time = h;
        Game.Run(com_shawema.LayTime + 0.05f);
        return roll;
    }

    /// <summary>The rolls out of the spawner's queue.</summary>
    public List<com_shawema> Rolls() => Game.All<com_shawema>().FindAll(r => r.gameObject.activeSelf);

    /// <summary>Picks the roll up, moves it to <paramref name="to"/> and lets go there.</summary>
    public void Drag(com_shawema roll, Vector3 to)
    {
        var from = roll.transform.position;
        Game.Down(0, from);
        Game.Step();
        for (int s = 1; s <= 5; s++)
        {
            Game.Move(0, Vector3.Lerp(from, to, s / 5f));
            Game.Step();
        }
        Game.Up(0, to);
        Game.Step();
    }

    public void Settle() => Game.Run(0.5f);

    public void Dispose() => Game.Dispose();
}
