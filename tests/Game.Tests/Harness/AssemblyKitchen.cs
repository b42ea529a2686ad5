using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>The real kitchen scene over the set-up's save (a new game by default), plus the moves a player
/// makes at the table: press the dispenser, tap the shawarma, drag the shaker.</summary>
public sealed class AssemblyKitchen : IDisposable
{
    public readonly GameHarness Game;

    public AssemblyKitchen(KitchenSetup? setup = null)
    {
        Game = (setup ?? GameHarness.Kitchen()).Open();
        Game.Step();
    }

    public Shawema_Manager Table => Game.Get<Shawema_Manager>();
    public Tacoo_Equipt Dispenser => Game.Get<Tacoo_Equipt>();
    public Equip_Lajiao_shas Shaker => Game.Get<Equip_Lajiao_shas>();
    public shawema Shawarma => Table.On_Creat_Shawema ?? throw new InvalidOperationException("No shawarma on the table");

    /// <summary>Shawarma objects out of the spawner's queue.</summary>
    public int ShawarmasOut
    {
        get
        {
            int n = 0;
            foreach (var s in Game.All<shawema>()) if (s.gameObject.activeSelf) n++;
            return n;
        }
    }

    public void PressDispenser() => Game.Press(Dispenser.transform.position);

    /// <summary>Presses the dispenser and waits for the flatbread to land.</summary>
    public shawema Lay()
    {
        PressDispenser();
        Game.Run(0.35f);
        return Shawarma;
    }

    public void Tap(shawema item) => Game.Press(item.transform.position);

    /// <summary>Drags the shaker from its place to <paramref name="to"/> and lets go.</summary>
    public void DragShaker(Vector3 to) => Game.Drag(Shaker.transform.position, to);

    public void Dispose() => Game.Dispose();
}
