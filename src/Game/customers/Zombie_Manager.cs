namespace ZombieShawarma.Game;

/// <summary>The kitchen's customer manager: at the start of a day it settles whether this is a boss day, how
/// many counter seats there are, which kinds may come and which side dishes they may order; every frame of an
/// ordinary day it sends a customer to a free seat when the spawn cooldown runs out. Raiders and the boss's
/// seat operations are in the other parts of this class.</summary>
public partial class Zombie_Manager : SigleManger_Mono<Zombie_Manager>
{
    /// <summary>Length of a boss day in seconds.</summary>
    public const int BossDayLength = 420;
    /// <summary>Seconds a customer takes to walk to its seat, and off again to the exit.</summary>
    public const float WalkInTime = 2f, WalkOutTime = 3f;
    /// <summary>How far above the customer container the exit point is.</summary>
    public static readonly Vector3 ExitRise = new(0f, 0.8f, 0f);

    float Spwan_CD;
    public float last_spawn_time;
    public Vector2 spawn_rage;
    public float Spawn_thief_CD;
    public float last_thief_CD;
    /// <summary>Fraction by which higher-level stations shorten the spawn cooldown.</summary>
    public float Up_Spawn_CD_Rate;
    /// <summary>Every this many days the special kinds gain <see cref="up_rate_value"/> weight.</summary>
    public int up_rate_day;
    public int up_rate_value;
    public Zombie_Sheet? zombie_sheet;
    public List<zombie_data> zombie_list = new();
    int max_counter_Count;
    public List<counter_point> Counter_state = new();
    public Transform? zero_point;
    public float Gap;
    public List<food_type> need_list = new();
    public float one_food_rate, two_food_rate, three_food_rate, four_food_rate;
    public List<float> food_Count_rate = new();
    public Vector3 thief_drop_coin;
    public bool is_thiefing;
    public bool first_zombie;
    public bool is_event_zombie;
    public Template? thief_zombie_prefab;
    public Template? fly_thief_prefab;
    public Template? basketball_prefab;
    public Template? jump_zombie_prefab;
    public Queue<GameObject> fly_thiefs = new();
    public Queue<Zombie_Thief> thief_zombies = new();
    public Queue<Basketball> basketballs = new();
    public Queue<Zombie_Jump> jump_zombies = new();
    public bool is_zombie_king;
    public zombie_king? King_zombie;
    public bool had_zombie_king_equip;
    public GameObject? wine_cup;
    /// <summary>Seconds the trophy takes to stand in its place once shown.</summary>
    public float wine_cup_rise;

    /// <summary>Set once the day has been set up; before that there are no seats to fill.</summary>
    bool dayStarted;
    readonly List<int> freeSeats = new();

    /// <summary>The base spawn cooldown of the day, before the stations' rate bonus.</summary>
    public float SpawnCooldown => Spwan_CD;

    /// <summary>Seats on the counter today.</summary>
    public int CounterCount => max_counter_Count;

    public void Up_Spawn_Cd(float rate) => Up_Spawn_CD_Rate += rate;

    public void inite_spawn_cd(int spawn_level) => Spwan_CD = 10f + 2.5f * spawn_level;

    public void inite_zombie_mana()
    {
        var game = Game_Manager.HasInstance ? Game_Manager.Instance : null;
        var save = System_ArchiveData_StoreData.Instance;
        int day = save?.get_day() ?? 1;
        inite_spawn_cd(Equipment_Manager.HasInstance ? Equipment_Manager.Instance!.spwan_zombie_level : 0);

        if (save is not null && (game is null || !game.is_test))
        {
            if (save.is_zombieking)
            {
                is_zombie_king = true;
                if (game is not null) game.game_time = BossDayLength;
                Log.Info("zombie_time");
            }
            else if (had_zombie_king_equip)
            {
                is_zombie_king = save.get_zombie_clock() == 0;
                if (is_zombie_king && game is not null) game.game_time = BossDayLength;
            }
            else if (save.get_zombie_clock() == 0)
            {
                // The boss waits until the three side stations are all owned.
                save.add_zombieking_clock(1);
            }
        }

        max_counter_Count = day > 14 ? 4 : 3;
        last_spawn_time = Time.time;
        fly_thiefs = new Queue<GameObject>();
        thief_zombies = new Queue<Zombie_Thief>();
        basketballs = new Queue<Basketball>();
        jump_zombies = new Queue<Zombie_Jump>();

        Inite_Need_pool();
        inite_Counter_state();
        inite_zombie_rate(game?.cur_day ?? day);
        random_spawn_thief_cd();
        dayStarted = true;

        if (is_zombie_king)
        {
            Log.Info("zombieking");
            King_zombie?.gameObject.SetActive(true);
        }
    }

    public void Inite_Need_pool()
    {
        need_list = new List<food_type>();
        if (Equipment_Manager.HasInstance)
        {
            var equipment = Equipment_Manager.Instance!;
            var owned = equipment.Test_list;
            for (int i = 0; i < owned.Count; i++)
            {
                var name = owned[i].Name;
                // A side dish is ordered only when its station stands in the kitchen: owning one the
                // kitchen cannot show would leave customers waiting for food nobody can make.
                if (!equipment.Get_Equipment(name, out _)) continue;
                switch (name)
                {
                    case Equipment_Name.大蒜: need_list.Add(food_type.大蒜); break;
                    case Equipment_Name.Quillon烤架: need_list.Add(food_type.Quillon); break;
                    case Equipment_Name.饮料机: need_list.Add(food_type.饮料); break;
                }
            }
        }
        Get_food_Count_rate();
    }

    /// <summary>Percentages of orders with 0, 1, 2 and 3 side kinds, for the number of side kinds today.</summary>
    public void Get_food_Count_rate()
    {
        food_Count_rate = new List<float> { 0f, 0f, 0f, 0f };
        float one = one_food_rate, two = two_food_rate, three = three_food_rate, four = four_food_rate;
        switch (need_list.Count)
        {
            case 0:
                food_Count_rate[0] = 100f;
                break;
            case 1:
                Fill(100f / (one + two), one, two, 0f, 0f);
                break;
            case 2:
                Fill(100f / (one + two + three), one, two, three, 0f);
                break;
            case 3:
                Fill(100f / (one + two + three + four), one, two, three, four);
                break;
        }
    }

    void Fill(float scale, float a, float b, float c, float d)
    {
        food_Count_rate[0] = a * scale;
        food_Count_rate[1] = b * scale;
        food_Count_rate[2] = c * scale;
        food_Count_rate[3] = d * scale;
    }

    public food_type Get_Random_food() =>
        need_list.Count == 0 ? food_type.NUll : need_list[Random.Range(0, need_list.Count)];

    public List<food_type> Get_need_list() => new(need_list);

    public void inite_Counter_state()
    {
        Counter_state = new List<counter_point>(max_counter_Count);
        for (int i = 0; i < max_counter_Count; i++) Counter_state.Add(new counter_point { number = i, is_emopty = false });
    }

    /// <summary>Today's kinds: the table rows whose first day has come, in table order, each with its weight
    /// grown by the days played. The rows are copied, so the growth never piles up on the table itself.</summary>
    public void inite_zombie_rate(int day)
    {
        zombie_list = new List<zombie_data>();
        var rows = zombie_sheet?.zombie_Datas;
        if (rows is null) return;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.need_Days > day) continue;
            zombie_list.Add(new zombie_data(row.zomb_type, GrownRate(row, day), row.need_Days));
        }
    }

    /// <summary>The ordinary kind keeps its weight; the others gain <see cref="up_rate_value"/> for every
    /// full <see cref="up_rate_day"/> days since day 1, so later days bring more of them.</summary>
    float GrownRate(zombie_data row, int day)
    {
        if (row.zomb_type == zombie_type.普遍 || up_rate_day <= 0 || day <= 1) return row.spawn_rate;
        return row.spawn_rate + up_rate_value * ((day - 1) / up_rate_day);
    }

    public Vector3 get_counter_point(int id)
    {
        var zero = zero_point is null ? Vector3.Zero : zero_point.position;
        return zero + new Vector3(Gap * id, 0f, 0f);
    }

    public zombie_type Random_zombie()
    {
        float sum = 0f;
        for (int i = 0; i < zombie_list.Count; i++) sum += zombie_list[i].spawn_rate;
        int r = Random.Range(0, 100);
        var result = zombie_type.普遍;
        if (sum <= 0f) return result;
        float lower = 0f;
        for (int i = 0; i < zombie_list.Count; i++)
        {
            float width = 100f / sum * zombie_list[i].spawn_rate;
            if (lower < r && r < lower + width) result = zombie_list[i].zomb_type;
            lower += width;
        }
        return result;
    }

    protected override void Update()
    {
        if (!dayStarted || is_zombie_king) return;
        if (Game_Manager.DayHeld)
        {
            // Held, the arrival and raider cooldowns keep what they had run.
            last_spawn_time += Time.deltaTime;
            last_thief_CD += Time.deltaTime;
            return;
        }
        Spawn_Zombie();
        RaiderStep();
    }

    public void Spawn_Zombie()
    {
        if (Time.time <= last_spawn_time + Spwan_CD * (1f - Up_Spawn_CD_Rate)) return;
        // The cooldown restarts even when no seat is free.
        last_spawn_time = Time.time;
        if (!FindFreeSeats()) return;
        if (!Spawn_Manager.HasInstance) return;
        var zombie = Spawn_Manager.Instance!.Spawn_Zombie(Random_zombie());
        if (zombie is null) return;
        int seat = freeSeats[Random.Range(0, freeSeats.Count)];
        Counter_state[seat].is_emopty = true;

        zombie.transform.localPosition = Vector3.Zero;
        zombie.inite_Zombie(seat);
        zombie.transform.MoveTo(get_counter_point(seat), WalkInTime).OnComplete(zombie.Walks.In);

        if (!first_zombie)
        {
            first_zombie = true;
            if (Audio_Manager.HasInstance) Audio_Manager.Instance!.play_vxf_aduio("first");
        }
    }

    /// <summary>Fills <see cref="freeSeats"/> with the numbers of the free seats; false when there are none.</summary>
    bool FindFreeSeats()
    {
        freeSeats.Clear();
        for (int i = 0; i < Counter_state.Count; i++)
            if (!Counter_state[i].is_emopty) freeSeats.Add(Counter_state[i].number);
        return freeSeats.Count > 0;
    }

    public void return_Zombie(Zombie_Base zombie, bool Update_Counter)
    {
        if (Update_Counter) FreeSeat(zombie.on_number);
        var contain = Spawn_Manager.HasInstance ? Spawn_Manager.Instance!.zombiecontain : null;
        var exit = (contain is null ? Vector3.Zero : contain.transform.position) + ExitRise;
        zombie.transform.MoveTo(exit, WalkOutTime).OnComplete(zombie.Walks.Out);
    }

    void FreeSeat(int number)
    {
        for (int i = 0; i < Counter_state.Count; i++)
            if (Counter_state[i].number == number) Counter_state[i].is_emopty = false;
    }
}
