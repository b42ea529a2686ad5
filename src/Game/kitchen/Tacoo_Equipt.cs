namespace ZombieShawarma.Game;

/// <summary>The flatbread dispenser: one flatbread onto the assembly table per press at level 1; at
/// level 2 it lays them by itself, one at the start and one each time the table is ready again.</summary>
public class Tacoo_Equipt : Equipment_Base
{
    public bool is_Auto;
    /// <summary>The automatic feeder's animator; its object is shown only at level 2.</summary>
    public Animator? an;

    public const int AutoLevel = 2;
    /// <summary>The customer spawner's rate bonus of the automatic dispenser.</summary>
    public const float AutoSpawnRate = 0.1f;
    public const string PlayTrigger = "play";

    Action? autoListener;

    public override void Inite_equipt(Equipment_Data data)
    {
        base.Inite_equipt(data);
        if (data.Equit_Lv == AutoLevel)
        {
            is_Auto = true;
            if (Shawema_Manager.HasInstance) Shawema_Manager.Instance!.Auto_add_shawema = true;
            an?.gameObject.SetActive(true);
            Auto_spawn_Tacoo();
            if (Zombie_Manager.HasInstance) Zombie_Manager.Instance!.Up_Spawn_Cd(AutoSpawnRate);
        }
        if (autoListener is null)
        {
            autoListener = Auto_spawn_Tacoo;
            EventManager.instatnce.AddEvent(EventName.Auto_spawn_Tacoo, autoListener);
        }
    }

    /// <summary>The press.</summary>
    public override void equipt_Action() => spawn_Tacoo();

    /// <summary>A flatbread on request; an automatic dispenser ignores presses.</summary>
    public void spawn_Tacoo()
    {
        if (is_Auto) return;
        LayFlatbread();
    }

    /// <summary>The handler of "Auto_spawn_Tacoo"; only a level-2 dispenser makes the table raise it.</summary>
    public void Auto_spawn_Tacoo()
    {
        an?.SetTrigger(PlayTrigger);
        LayFlatbread();
    }

    void LayFlatbread()
    {
        if (Shawema_Manager.HasInstance) Shawema_Manager.Instance!.add_Shaweima(transform.position);
    }

    protected override void OnDestroy()
    {
        if (autoListener is null) return;
        EventManager.instatnce.RemoveEvent(EventName.Auto_spawn_Tacoo, autoListener);
        autoListener = null;
    }
}
