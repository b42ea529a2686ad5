using System.Numerics;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>The real kitchen scene with a save that owns the assembly stations asked for, plus the
/// moves a player makes at the table: press the dispenser, tap the shawarma, drag the shaker.</summary>
public sealed class AssemblyKitchen : IDisposable
{
    public readonly GameHarness Game;

    /// <param name="flatbreadLevel">The dispenser's level (the store row holds one less).</param>
    /// <param name="chili">Whether the chili shaker is owned.</param>
    /// <param name="grill">Whether the toasting grill is owned.</param>
    public AssemblyKitchen(int flatbreadLevel = 1, bool chili = false, int day = 1, bool grill = false)
    {
        Game = new GameHarness(prepare: _ => Own(flatbreadLevel, chili, day, grill));
        Game.Step();
    }

    static void Own(int flatbreadLevel, bool chili, int day, bool grill)
    {
        var save = new GameObject("System_ArchiveData_StoreData").AddComponent<System_ArchiveData_StoreData>();
        var data = save.LoadData();
        foreach (var row in data.shopItems)
        {
            if (row.name == Equipment_Name.圆饼) row.itemLevel = flatbreadLevel - 1;
            if ((row.name == Equipment_Name.辣椒 && chili) || (row.name == Equipment_Name.烤盘 && grill))
            {
                row.isPurchased = true;
                row.itemLevel = 1;
            }
        }
        data.cur_day = day;
        save.SaveData(data);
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
