/*
 * Loads the second slot's record in Start, or creates and saves a new one when the load returns
 * null, then announces update_Value_text on the event bus.
 */
namespace ZombieShawarma.Game;

/// <summary>The second save slot. It holds an empty record and has no effect on play.</summary>
public sealed class ArchiveData_manager : SigleManger_Mono<ArchiveData_manager>
{
    public AchiveData Data = new();
    public Archidata_system achi_system = new();
    public string Fill_name = "AchiveData";

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        var stored = Archidata_system.Load<AchiveData>(Fill_name);
        if (stored is null)
        {
            Data = new AchiveData();
            Save_Data(Data);
            Log.Info("生成新存档");
        }
        else
        {
            Data = stored;
        }
        Log.Info("成功读取存档");
        // Sent with no argument, so listeners on this key must be registered as plain Action; any
        // other shape throws here.
        EventManager.instatnce.InvokEvent(EventName.update_Value_text);
    }

    public void Save_Data(AchiveData data) => Archidata_system.Save(Fill_name, data);

    public AchiveData Load_Data()
    {
        Archidata_system.Load<AchiveData>(Fill_name);
        return new AchiveData();
    }
}
