using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>Scripted touches for tests: one script per finger, each a list of steps; <see cref="Run"/> merges
/// them step by step into the world's input and steps the world. Points are window pixels, or world points
/// converted through the main camera when the script runs.</summary>
/// <example><code>
/// var s = new TouchScript();
/// s.Finger(0).DownAtWorld(a).DragToWorld(b, 10).Up();
/// s.Finger(1).Wait(3).DownAt(p).Hold(5).Up();
/// s.Run(world);
/// </code></example>
public sealed class TouchScript
{
    readonly List<FingerScript> fingers = new();

    public FingerScript Finger(int fingerId)
    {
        var f = new FingerScript(fingerId);
        fingers.Add(f);
        return f;
    }

    /// <summary>Number of steps the longest finger script takes.</summary>
    public int Length
    {
        get
        {
            int n = 0;
            foreach (var f in fingers) n = Math.Max(n, f.Length);
            return n;
        }
    }

    /// <summary>Runs every finger's script side by side; each entry is applied before its step.</summary>
    public void Run(World world)
    {
        int n = Length;
        for (int step = 0; step < n; step++)
        {
            foreach (var f in fingers) f.Apply(world.Input, step);
            world.Step();
        }
    }

    public static Vector2 WorldToScreen(Vector3 worldPoint)
    {
        var cam = Camera.main ?? throw new InvalidOperationException("No main camera to convert a world point");
        var s = cam.WorldToScreenPoint(worldPoint);
        return new Vector2(s.X, s.Y);
    }
}
