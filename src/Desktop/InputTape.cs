namespace ZombieShawarma.Desktop;

/// <summary>Records the world's input events into a replay (pointer points turned into design coordinates
/// through the camera of the moment) or feeds a replay's events back before the steps they belong to.</summary>
internal sealed class InputTape
{
    readonly ReplayFile file;
    int next;

    InputTape(ReplayFile file) => this.file = file;

    public ReplayFile File => file;

    public static InputTape Record(World world, ReplayFile header)
    {
        var tape = new InputTape(header);
        world.Input.Listener = e =>
        {
            var d = ToDesign(e.Screen);
            header.Events.Add(new ReplayFile.RecordedEvent(e.Step, e.Kind, e.Code, d.X, d.Y));
        };
        return tape;
    }

    public static InputTape Play(ReplayFile file) => new(file);

    /// <summary>Before a step: reports every event recorded at the current step count.</summary>
    public void Feed(World world)
    {
        var events = file.Events;
        while (next < events.Count && events[next].Step <= Time.frameCount)
        {
            var e = events[next++];
            world.Input.Apply(new InputEvent(e.Step, e.Kind, e.Code, ToScreen(new Vector2(e.X, e.Y))));
        }
    }

    public bool Finished => Time.frameCount >= file.Steps;

    static Vector2 ToDesign(Vector2 screen)
    {
        if (Camera.main is { } cam) return cam.ScreenToDesign(screen);
        return new Vector2(screen.X / Screen.width * Screen.DesignWidth, (1 - screen.Y / Screen.height) * Screen.DesignHeight);
    }

    static Vector2 ToScreen(Vector2 design)
    {
        if (Camera.main is { } cam) return cam.DesignToScreen(design);
        return new Vector2(design.X / Screen.DesignWidth * Screen.width, (1 - design.Y / Screen.DesignHeight) * Screen.height);
    }
}
