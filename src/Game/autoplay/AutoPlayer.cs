namespace ZombieShawarma.Game;

/// <summary>The autoplay player. It lives across scenes, looks at the screen at its pace's rhythm, asks its skills
/// for that scene in priority order and plays the chosen gesture through the world's input with its own
/// finger; a job the last look did not see waits the pace's reaction time. A press of any other finger or a key hands the game to the person; <see cref="AutoTuning.ResumeKey"/>
/// hands it back. Other areas teach it by adding a skill to the scene's list.</summary>
public sealed class AutoPlayer : Component
{
    public AutoHand Hand { get; private set; } = new();
    public AutoPace Pace => Hand.Pace;
    public readonly List<IAutoSkill> MenuSkills = new() { new StartFromMenu() };
    public readonly List<IAutoSkill> KitchenSkills = new()
    {
        new CloseDay(),
        // Trouble first: a ball, a thief or a robber costs more than the few steps its presses take from serving.
        new KnockBall(), new BeatThief(), new BeatJumpZombie(), new CatchSnowman(), new MendStations(),
        new TendGrill(), new CollectCoins(), new ServeGarlic(), new ServeMushroom(), new ServeDrink(),
        new ServeShawarma(), new PlantSlots(), new CutCorn(), new ServeDrink(ahead: true),
    };
    public readonly List<IAutoSkill> StoreSkills = new() { new BuyDecor(), new ShopPolicy() };

    /// <summary>False while a person plays.</summary>
    public bool Playing { get; private set; } = true;
    public Text? Hint, HintGloss;

    /// <summary>Looks taken since the player started.</summary>
    public int Looks { get; private set; }

    int think;
    // The skill that acted at the last look, −1 when that look found nothing to do.
    int lastJob = -1;
    string scene = "";

    public static AutoPlayer Install(bool showHint, AutoPace? pace = null)
    {
        var go = new GameObject(nameof(AutoPlayer));
        DontDestroyOnLoad(go);
        var player = go.AddComponent<AutoPlayer>();
        player.Hand = new AutoHand(AutoTuning.Finger, pace);
        if (showHint) (player.Hint, player.HintGloss) = AutoPlayerHint.Build(go.transform);
        player.ShowHint();
        return player;
    }

    protected override void Update()
    {
        var input = World.Current!.Input;
        if (Playing && PersonTouched(input)) TakeOver(input);
        else if (!Playing && input.GetKeyDown(AutoTuning.ResumeKey)) Resume();
        if (!Playing) return;

        var active = World.Current!.Scenes.ActiveScene;
        if (active != scene)
        {
            scene = active;
            Hand.Release(input);
            think = Pace.SettleSteps;
            lastJob = -1;
        }
        var skills = SkillsFor(active);
        if (Hand.Busy)
        {
            if (!Hand.Holding || --think > 0 || !Interrupt(skills, input)) Hand.Play(input);
            return;
        }
        if (--think > 0) return;
        think = Pace.LookSteps;
        Looks++;
        for (int i = 0; i < skills.Count; i++)
        {
            if (!TryJob(skills, i)) continue;
            Hand.Play(input);
            return;
        }
        lastJob = -1;
    }

    /// <summary>Asks one skill, the hand told first how long it takes to react should the job be new.</summary>
    bool TryJob(List<IAutoSkill> skills, int i)
    {
        Hand.ReactFirst(i == lastJob ? 0 : Pace.ReactionSteps);
        bool acted = skills[i].TryAct(Hand);
        Hand.ReactFirst(0);
        if (acted) lastJob = i;
        return acted;
    }

    /// <summary>During a hold: the first urgent skill that sees work lifts the finger and acts.</summary>
    bool Interrupt(List<IAutoSkill> skills, InputSystem input)
    {
        think = Pace.LookSteps;
        Looks++;
        for (int i = 0; i < skills.Count; i++)
        {
            if (skills[i] is not IUrgentSkill urgent || !urgent.SeesWork()) continue;
            Hand.Lift(input);
            if (TryJob(skills, i)) Hand.Play(input);
            return true;
        }
        return false;
    }

    List<IAutoSkill> SkillsFor(string name) => name switch
    {
        SceneNames.Menu => MenuSkills,
        SceneNames.Store => StoreSkills,
        SceneNames.GamePlay => KitchenSkills,
        _ => MenuSkills,
    };

    static bool PersonTouched(InputSystem input)
    {
        var touches = input.TouchList;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].fingerId != AutoTuning.Finger && touches[i].phase == TouchPhase.Began) return true;
        return input.AnyKeyDown && !input.GetKeyDown(AutoTuning.ResumeKey);
    }

    public void TakeOver(InputSystem input)
    {
        Playing = false;
        Hand.Release(input);
        ShowHint();
    }

    public void Resume()
    {
        Playing = true;
        think = Pace.LookSteps;
        lastJob = -1;
        ShowHint();
    }

    void ShowHint()
    {
        var (zh, en) = Playing ? AutoPlayerHint.Playing : AutoPlayerHint.Paused;
        if (Hint is not null) Hint.text = zh;
        if (HintGloss is not null) HintGloss.text = en;
    }
}
