using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>One-line touches for tests: each runs its steps on the world.</summary>
public static class WorldInputExtensions
{
    /// <summary>Presses at a window point and releases after <paramref name="holdSteps"/> steps (then one more step for Ended).</summary>
    public static void Tap(this World world, Vector2 screen, int holdSteps = 1, int fingerId = 0)
    {
        var s = new TouchScript();
        s.Finger(fingerId).TapAt(screen, holdSteps).Wait(1);
        s.Run(world);
    }

    public static void TapWorld(this World world, Vector3 worldPoint, int holdSteps = 1, int fingerId = 0) =>
        world.Tap(TouchScript.WorldToScreen(worldPoint), holdSteps, fingerId);

    /// <summary>Presses at <paramref name="from"/>, drags to <paramref name="to"/> over <paramref name="steps"/> steps and lifts.</summary>
    public static void DragWorld(this World world, Vector3 from, Vector3 to, int steps, int fingerId = 0)
    {
        var s = new TouchScript();
        s.Finger(fingerId).DownAtWorld(from).DragToWorld(to, steps).Up().Wait(1);
        s.Run(world);
    }

    /// <summary>Puts a finger down at a window point and steps once (the Began step).</summary>
    public static void PressAt(this World world, Vector2 screen, int fingerId = 0)
    {
        world.Input.PointerDown(fingerId, screen);
        world.Step();
    }

    public static void ReleaseAt(this World world, Vector2 screen, int fingerId = 0)
    {
        world.Input.PointerUp(fingerId, screen);
        world.Step();
    }
}
