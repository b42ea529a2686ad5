namespace ZombieShawarma.Game;

/// <summary>Knows every station of the kitchen, activates the owned ones at their levels when the
/// day starts, and offers lookups and group actions to the assistant, the raiders and the boss.</summary>
public class Equipment_Manager : SigleManger_Mono<Equipment_Manager>
{
    /// <summary>Every station object of the kitchen, owned or not, in a fixed order.</summary>
    public List<Equipment_Base> Has_equipment = new();
    public List<Equipment_Data> Test_list = new();
    /// <summary>The ingredient slots a jump raider may rob, one per slot kind.</summary>
    public List<Equipt_Item_Slot> equip_slot = new();
    public bool water_mathci_lv_2;
    public Material normal_mate = new(Material.Normal);
    public Material frezon_mate = new(Material.Frozen);
    public int spwan_zombie_level;

    readonly List<Equipt_Item_Slot> slotCandidates = new();
    readonly List<Equipment_Base> freezable = new();

    /// <summary>The manager's material for a look, or a fresh one when the kitchen has no manager.</summary>
    public static Material Look(bool frozen)
    {
        if (HasInstance) return frozen ? Instance!.frezon_mate : Instance!.normal_mate;
        return new Material(frozen ? Material.Frozen : Material.Normal);
    }

    public void inite_equipte_mana(List<Equipment_Data> data_list)
    {
        Test_list = new List<Equipment_Data>(data_list);
        spwan_zombie_level = 0;
        bool garlic = false, mushroomGrill = false, drinkMachine = false;

        for (int d = 0; d < data_list.Count; d++)
        {
            var record = data_list[d];
            for (int i = 0; i < Has_equipment.Count; i++)
            {
                var station = Has_equipment[i];
                if (station is null || station.equip_name != record.Name) continue;
                switch (record.Name)
                {
                    case Equipment_Name.辣椒:
                    case Equipment_Name.烤盘:
                        spwan_zombie_level++;
                        break;
                    case Equipment_Name.大蒜:
                        spwan_zombie_level++;
                        garlic = true;
                        break;
                    case Equipment_Name.Quillon烤架:
                        mushroomGrill = true;
                        break;
                    case Equipment_Name.饮料机:
                        spwan_zombie_level++;
                        drinkMachine = true;
                        break;
                }
                station.gameObject.SetActive(true);
                station.Inite_equipt(record);
                station.isActive = true;
            }
        }

        if (garlic && mushroomGrill && drinkMachine && Zombie_Manager.HasInstance)
            Zombie_Manager.Instance!.had_zombie_king_equip = true;

        // Only now does every station know its level, so first refill requests find their receivers ready.
        for (int d = 0; d < data_list.Count; d++)
        {
            var name = data_list[d].Name;
            for (int i = 0; i < Has_equipment.Count; i++)
            {
                var station = Has_equipment[i];
                if (station is not null && station.equip_name == name) station.Set_Auto();
            }
        }
    }

    public void test_inite() => inite_equipte_mana(Test_list);

    /// <summary>The first station of the kind, active or not; true only when it is active.</summary>
    public bool Get_Equipment(Equipment_Name name, out Equipment_Base? data)
    {
        for (int i = 0; i < Has_equipment.Count; i++)
        {
            var station = Has_equipment[i];
            if (station is null || station.equip_name != name) continue;
            data = station;
            return station.isActive;
        }
        data = null;
        return false;
    }

    /// <summary>A slot for a jump raider: one that holds pieces, or any slot when all are empty.</summary>
    public Vector3 random_a_slot_point(out Equipment_Name name)
    {
        slotCandidates.Clear();
        for (int i = 0; i < equip_slot.Count; i++)
            if (equip_slot[i].Itme_Count > 0) slotCandidates.Add(equip_slot[i]);
        var pool = slotCandidates.Count > 0 ? slotCandidates : equip_slot;
        var slot = pool[Random.Range(0, pool.Count)];
        name = slot.equip_name;
        return slot.transform.position;
    }

    /// <summary>Three different slots for the boss's jump attack, whatever they hold.</summary>
    public List<Vector3> random_many_slot_point(out List<Equipment_Name> name)
    {
        var working = new List<Equipt_Item_Slot>(equip_slot);
        var points = new List<Vector3>(3);
        name = new List<Equipment_Name>(3);
        for (int n = 0; n < 3 && working.Count > 0; n++)
        {
            int index = Random.Range(0, working.Count);
            points.Add(working[index].transform.position);
            name.Add(working[index].equip_name);
            working.RemoveAt(index);
        }
        return points;
    }

    /// <summary>The boss's car sweeps the side-dish stations.</summary>
    public void fly_Equip_item()
    {
        ClearIfActive(Equipment_Name.大蒜);
        ClearIfActive(Equipment_Name.Quillon烤架);
        ClearIfActive(Equipment_Name.饮料机);
    }

    public void fly_all_Item()
    {
        for (int i = 0; i < Has_equipment.Count; i++)
            if (Has_equipment[i] is { isActive: true } station) station.Clear_Item();
    }

    public void Frezon_Random_equip()
    {
        freezable.Clear();
        for (int i = 0; i < Has_equipment.Count; i++)
            if (Has_equipment[i] is { isActive: true, Can_Frezon: true } station) freezable.Add(station);
        if (freezable.Count == 0) return;
        freezable[Random.Range(0, freezable.Count)].frezon_state();
    }

    public void Fire_all_Item()
    {
        for (int i = 0; i < Has_equipment.Count; i++)
            if (Has_equipment[i] is { isActive: true } station) station.Fire_Item();
    }

    void ClearIfActive(Equipment_Name name)
    {
        if (Get_Equipment(name, out var station)) station!.Clear_Item();
    }
}
