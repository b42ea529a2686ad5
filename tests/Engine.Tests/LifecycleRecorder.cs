namespace ZombieShawarma.Engine.Tests;

/// <summary>Writes "object:Callback" for every lifecycle call into the journal (static, so Awake is caught too;
/// the tests of one assembly run one at a time).</summary>
class LifecycleRecorder : Component
{
    public static readonly List<string> journal = new();
    public Action<LifecycleRecorder>? onAwake, onUpdate;

    void Note(string what) => journal.Add($"{name}:{what}");

    protected internal override void Awake() { Note("Awake"); onAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() { Note("Update"); onUpdate?.Invoke(this); }
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");
}
