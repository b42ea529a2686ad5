namespace ZombieShawarma.Game;

/// <summary>Calls an authored action every frame: the binding for operations meant to run each frame,
/// such as an image's clock-driven blink.</summary>
public sealed class EveryFrame : Component
{
    public Action? action;

    public static EveryFrame Bind(GameObject go, Action action)
    {
        var every = go.AddComponent<EveryFrame>();
        every.action = action;
        return every;
    }

    protected override void Update() => action?.Invoke();
}
