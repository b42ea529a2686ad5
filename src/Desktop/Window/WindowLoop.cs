using System.Diagnostics;
using Raylib_cs;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>One displayed frame after another until the session ends or the window closes: window events,
/// input, the fixed steps real time pays for, one drawing, then the wait for the next frame.</summary>
internal sealed class WindowLoop : IDisposable
{
    /// <summary>Set to 1 to lift the frame cap (frame-rate measurements).</summary>
    public const string UncappedVariable = "ZS_UNCAPPED";

    readonly GameSession session;
    readonly GameWindow window;
    readonly WindowMode mode;
    readonly WindowFrame frame;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly FrameStats stats;
    readonly SceneStepper stepper;
    readonly FocusWatch focus = new();
    readonly DesktopInput input = new();
    readonly RaylibFrameInput frameInput = new();
    readonly FramePacer pacer = new();
    readonly bool uncapped = Environment.GetEnvironmentVariable(UncappedVariable) == "1";

    public WindowLoop(GameSession session, GameWindow window, WindowMode mode, WindowFrame frame)
    {
        (this.session, this.window, this.mode, this.frame) = (session, window, mode, frame);
        stats = new FrameStats(clock);
        stepper = new SceneStepper(session);
        // Pacing is ours (see FramePacer); raylib's cap would wait on top of it.
        Raylib.SetTargetFPS(0);
    }

    /// <summary>Seconds since the loop began.</summary>
    public double Seconds => clock.Elapsed.TotalSeconds;

    public long FramesDrawn => stats.FramesDrawn;

    /// <summary>The frame-rate line of the log.</summary>
    public void Report() => stats.Report(session.StepsRun, uncapped);

    public void Dispose() => frameInput.Dispose();

    public void Run()
    {
        while (NextFrame()) { }
    }

    /// <summary>False once the run should end: the session is done (its last frame still drawn) or the
    /// player closed the window.</summary>
    bool NextFrame()
    {
        if (window.ShouldClose || Application.QuitRequested)
        {
            session.RequestQuit();
            return false;
        }
        mode.Update(GameWindow.FullscreenKeyPressed());
        focus.Update(window.Focused);

        int rw = window.RenderWidth, rh = window.RenderHeight;
        Screen.width = rw;
        Screen.height = rh;
        frameInput.BeginFrame();
        input.Poll(session.World.Input, rh, frameInput);

        stats.BeginSteps();
        stepper.Run(clock.Elapsed.TotalSeconds);
        stats.EndSteps();

        bool first = stats.FramesDrawn == 0;
        if (first) StartupTrace.Mark("first steps (scene started)");
        frame.Draw(session.World, rw, rh, first);
        stats.FrameShown();
        if (!uncapped) pacer.Wait(Time.targetFrameRate);
        return !stepper.Done;
    }
}
