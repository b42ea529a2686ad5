namespace ZombieShawarma.Game;

/// <summary>The store's words for what a level of a station does, in Chinese and English, and the figures
/// behind them. Every figure is read from the value the kitchen plays with, so a retuned station reads right
/// in the store without a second edit.</summary>
public static class StoreUpgradeTexts
{
    /// <summary>A Chinese text and its English line.</summary>
    public readonly record struct Words(string Zh, string En);

    /// <summary>One thing a level does: what is measured and how much.</summary>
    public readonly record struct Fact(Words Label, Words Value);

    public static readonly Words Now = new("现在", "Now");
    public static readonly Words Next = new("升级后", "After upgrade");
    public static readonly Words Bought = new("购买后", "Once bought");
    public static readonly Words NotOwned = new("未拥有", "Not owned yet");
    public static readonly Words TopLevel = new("已满级", "Top level");
    public static readonly Words Level = new("等级", "Level");

    static readonly Words yes = new("是", "yes"), no = new("否", "no");
    static readonly Words holds = new("容量", "Holds"), shotEvery = new("补货间隔", "Refill shot every"),
        refillsItself = new("自动补货", "Refills by itself"), plantsItself = new("自己种植物", "Plants by himself"),
        sidesItself = new("自己补配菜", "Refills garlic, mushrooms"), laysItself = new("自动出饼", "Lays flatbreads by itself"),
        sauce = new("淋辣酱", "Adds hot sauce"), cutIn = new("切一根玉米", "Cuts a corn in"), cutsItself = new("自动切", "Cuts by itself"),
        places = new("烤位", "Places"), toastIn = new("烤好", "Toasted in"), cookIn = new("烤熟", "Cooked in"),
        taps = new("出水口", "Taps"), cupIn = new("一杯", "A cup in"), poursItself = new("自动倒", "Pours by itself");

    /// <summary>The label of the customer figure: how much sooner the next customer comes.</summary>
    public static readonly Words Customers = new("客流", "Customers");

    /// <summary>What <paramref name="name"/> does at play level <paramref name="level"/> (1 and up); the same
    /// labels in the same order at every level, so two levels read side by side.</summary>
    public static List<Fact> At(Equipment_Name name, int level)
    {
        var facts = new List<Fact>(4);
        switch (name)
        {
            case Equipment_Name.Orvel:
                facts.Add(new(plantsItself, YesNo(level >= 2)));
                facts.Add(new(sidesItself, YesNo(level >= 3)));
                break;
            case Equipment_Name.豌豆槽:
                facts.Add(new(holds, Count(SlotTuning.PeaCapacity)));
                facts.Add(new(shotEvery, Seconds(SlotTuning.PeaShotInterval[Math.Clamp(level - 1, 0, SlotTuning.PeaShotInterval.Length - 1)])));
                facts.Add(new(refillsItself, YesNo(level >= 3)));
                break;
            case Equipment_Name.卷心菜槽:
                Planted(facts, SlotTuning.CabbageCapacity, level);
                break;
            case Equipment_Name.玉米槽:
                Planted(facts, SlotTuning.CornCapacity, level);
                break;
            case Equipment_Name.玉米饼槽:
                facts.Add(new(holds, Count(SlotTuning.CornCakeCapacity)));
                break;
            case Equipment_Name.圆饼:
                facts.Add(new(laysItself, YesNo(level >= Tacoo_Equipt.AutoLevel)));
                break;
            case Equipment_Name.辣椒:
                facts.Add(new(sauce, yes));
                break;
            case Equipment_Name.菜板:
                facts.Add(new(cutIn, Seconds(CuttingBoardTuning.CutTime)));
                facts.Add(new(cutsItself, YesNo(level == Equip_Cuttable.AutoLevel)));
                break;
            case Equipment_Name.烤盘:
                facts.Add(new(places, Count(Equipment_cook_slot.Places)));
                facts.Add(new(toastIn, Seconds(GrillTuning.HitTime * GrillTuning.HitTime)));
                break;
            case Equipment_Name.大蒜:
                facts.Add(new(holds, Count(GarlicTrayTuning.MaxCount)));
                break;
            case Equipment_Name.Quillon烤架:
                facts.Add(new(places, Count(Equipt_Sume_Cook.Places)));
                facts.Add(new(cookIn, Seconds(level >= 2 ? Equipt_Sume_Cook.FastCookTime : Equipt_Sume_Cook.CookTime)));
                break;
            case Equipment_Name.饮料机:
                // A cup fills in the square of the machine's fill time; only the automatic level has two taps.
                bool auto = level == Equip_Water_match.AutoLevel;
                float fill = auto ? Equip_Water_match.AutoFillTime : DrinkMachineTuning.FillTime;
                facts.Add(new(taps, Count(auto ? 2 : 1)));
                facts.Add(new(cupIn, Seconds(fill * fill)));
                facts.Add(new(poursItself, YesNo(auto)));
                break;
        }
        if (RaisesCustomers(name)) facts.Add(new(Customers, Percent(CustomerRate(name, level))));
        return facts;
    }

    /// <summary>Whether some level of the station brings customers sooner; those show the figure at every level.</summary>
    static bool RaisesCustomers(Equipment_Name name) => name is Equipment_Name.Orvel or Equipment_Name.豌豆槽
        or Equipment_Name.卷心菜槽 or Equipment_Name.玉米槽 or Equipment_Name.玉米饼槽 or Equipment_Name.圆饼
        or Equipment_Name.菜板 or Equipment_Name.饮料机;

    /// <summary>The fraction by which the station, set up at <paramref name="level"/>, shortens the customers'
    /// spawn interval, under the same conditions as the station itself.</summary>
    public static float CustomerRate(Equipment_Name name, int level) => name switch
    {
        Equipment_Name.Orvel => (level >= 2 ? Equipt_Orvel.LevelRate : 0f) + (level >= 3 ? Equipt_Orvel.LevelRate : 0f),
        Equipment_Name.豌豆槽 or Equipment_Name.卷心菜槽 or Equipment_Name.玉米槽 or Equipment_Name.玉米饼槽
            => level * SlotTuning.SpawnRatePerLevel,
        Equipment_Name.圆饼 => level == Tacoo_Equipt.AutoLevel ? Tacoo_Equipt.AutoSpawnRate : 0f,
        Equipment_Name.菜板 => level == Equip_Cuttable.AutoLevel ? Equip_Cuttable.AutoRate : 0f,
        Equipment_Name.饮料机 => level == Equip_Water_match.AutoLevel ? Equip_Water_match.AutoRate : 0f,
        _ => 0f,
    };

    /// <summary>A cabbage or corn slot: the planted shooter's interval follows the slot's level.</summary>
    static void Planted(List<Fact> facts, int capacity, int level)
    {
        facts.Add(new(holds, Count(capacity)));
        facts.Add(new(shotEvery, Seconds(SlotTuning.PlantedShotInterval[Math.Clamp(level, 0, SlotTuning.PlantedShotInterval.Length - 1)])));
    }

    static Words YesNo(bool yes) => yes ? StoreUpgradeTexts.yes : no;

    static Words Count(int n)
    {
        string s = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new(s, s);
    }

    static Words Seconds(float s)
    {
        string n = MathF.Round(s, 2).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        return new(n + "秒", n + " s");
    }

    /// <summary>"+N%" / "+N %" of a fraction.</summary>
    static Words Percent(float fraction)
    {
        string n = MathF.Round(fraction * 100f).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        return new("+" + n + "%", "+" + n + " %");
    }

    /// <summary>"等级 N" / "Level N".</summary>
    public static Words LevelOf(int level) => new(Level.Zh + " " + level, Level.En + " " + level);
}
