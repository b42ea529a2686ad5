namespace ZombieShawarma.Game;

/// <summary>Calls an authored action every frame: the binding for operations meant to run each frame,
/// such as an image's clock-driven blink.</summary>
public sealed class EveryFrame : Component
{
    public Action? Action;

    public static EveryFrame Bind(GameObject go, Action action)
    {
        var every = go.AddComponent<EveryFrame>();
        every.Action = action;
        return every;
    }

    protected override void Update() => Action?.Invoke();
}
