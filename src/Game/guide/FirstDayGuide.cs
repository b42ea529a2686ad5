namespace ZombieShawarma.Game;

/// <summary>The first day's guide: one lesson at a time, each finished by doing it. Steps only move forward
/// (a lesson done stays done, whatever happens to the food afterwards). Until the first roll is made the
/// clock and the customers wait, so a new player can learn without losing the day. Finishing or skipping
/// it is remembered in the settings, and it does not come back on its own.</summary>
public sealed class FirstDayGuide : Component
{
    public GuideStep Step = GuideStep.Done;
    /// <summary>Told whenever the step changes (the view redraws its hint and arrow).</summary>
    public Action<GuideStep>? StepChanged;
    /// <summary>Seconds from the first roll to the first customer (set by the builder).</summary>
    public float FirstCustomerDelay;

    // What the kitchen had when the guide began: on demand mid-day, only new deeds count.
    int lastRolls, servedAtStart, coinsAtStart;
    bool rolled;

    public bool Running => Step != GuideStep.Done;

    /// <summary>True while the day stands still for the lesson.</summary>
    public bool HoldsDay => Step <= GuideStep.Roll;

    /// <summary>A new game's first day, when the guide is allowed and was never finished. A boss day is
    /// not a day to learn on: the king does not wait for the lesson.</summary>
    public static bool ShouldRunToday(int day) => GuideSettings.Enabled && day == 1 && !GameSettings.Current.GuideDone && !IsBossDay;

    // The boss button's flag: the countdown cannot reach zero on a first day.
    static bool IsBossDay => System_ArchiveData_StoreData.Instance?.is_zombieking ?? false;

    /// <summary>Today is a boss day, by the boss button or by the countdown.</summary>
    public static bool BossToday => IsBossDay || KitchenView.BossDay();

    /// <summary>Starts the lessons from the first; refused on a boss day (the king and his raiders do not
    /// wait for a lesson, so the day would run on under a held clock).</summary>
    public void Begin()
    {
        if (BossToday) return;
        // A fresh start of the lessons shows the recipe cards afresh too.
        RecipeCards.Forget();
        lastRolls = KitchenView.RollsMade();
        servedAtStart = KitchenView.Served();
        coinsAtStart = KitchenView.CoinsCollected();
        rolled = false;
        SetStep(GuideStep.Plant);
    }

    public void Skip() => Finish();

    // Decided at the first frame, once the program has said whether a player is there.
    protected override void Start()
    {
        int day = System_ArchiveData_StoreData.Instance?.get_day() ?? 1;
        if (!Running && ShouldRunToday(day)) Begin();
    }

    protected override void Update()
    {
        if (!Running) return;
        // The table's roll count drops when a roll is sold, so a roll made is seen as a rise.
        int rolls = KitchenView.RollsMade();
        if (rolls > lastRolls) rolled = true;
        lastRolls = rolls;
        // Several lessons may already be done (a planted slot from yesterday): pass them all at once.
        while (Running && StepDone(Step)) SetStep(Step + 1);
        if (Step == GuideStep.Done) Finish();
        else Hold(HoldsDay);
    }

    bool Served => KitchenView.Served() > servedAtStart;

    bool Rolled => rolled || Served;

    bool StepDone(GuideStep s) => s switch
    {
        GuideStep.Plant => KitchenView.AllBinsPlanted() || Rolled,
        GuideStep.LayFlatbread => KitchenView.FlatbreadOnTable() || Rolled,
        GuideStep.CutCornCake => !KitchenView.Owns(Equipment_Name.菜板) || KitchenView.CornCakeCut() || Rolled,
        // A roll is taught whole: every filling the order's recipe shows, not just the first one shot.
        GuideStep.ShootFillings => KitchenView.FullRollFillings() || Rolled,
        GuideStep.Sauce => !KitchenView.Owns(Equipment_Name.辣椒) || KitchenView.SauceOnFlatbread() || Rolled,
        GuideStep.Roll => Rolled,
        GuideStep.Serve => Served,
        GuideStep.Collect => KitchenView.CoinsCollected() > coinsAtStart,
        _ => true,
    };

    void SetStep(GuideStep next)
    {
        bool released = HoldsDay && next > GuideStep.Roll;
        Step = next;
        if (released) ReleaseTheDay();
        StepChanged?.Invoke(Step);
    }

    // The day's one held flag stops every timer without touching the pause (the player may still pause and resume).
    static void Hold(bool held)
    {
        if (Game_Manager.HasInstance) Game_Manager.Instance!.is_held = held;
    }

    /// <summary>The first customer comes soon after the first roll, so the next lesson has someone to serve.</summary>
    void ReleaseTheDay()
    {
        Hold(false);
        if (!Zombie_Manager.HasInstance) return;
        var m = Zombie_Manager.Instance!;
        float cooldown = m.SpawnCooldown * (1f - m.Up_Spawn_CD_Rate);
        m.last_spawn_time = Time.time - cooldown + FirstCustomerDelay;
    }

    void Finish()
    {
        bool wasHolding = HoldsDay;
        Step = GuideStep.Done;
        if (wasHolding) ReleaseTheDay();
        if (!GameSettings.Current.GuideDone) GameSettings.Current.Change(s => s.GuideDone = true);
        StepChanged?.Invoke(Step);
    }
}
