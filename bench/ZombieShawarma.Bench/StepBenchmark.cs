/*
 * Measures the time and memory of one World.Step on a world that Setup fills once. The measured
 * calls carry on from each other's state instead of starting afresh, so the load has to last: the
 * ticker sequences never end and the tweens are all set to loop. The private component types exist
 * only to give the step something to update, wait on and tint.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using ZombieShawarma.Engine;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Bench;

/// <summary>One simulation step of a busy world: 1,000 updating components, 500 running tweens of
/// every common kind and 200 sequences waiting on timers.</summary>
[MemoryDiagnoser]
public class StepBenchmark
{
    World world = null!;

    sealed class Spinner : Component
    {
        public float speed;
        protected internal override void Update() => transform.localRotation += speed * Time.deltaTime;
    }

    sealed class Ticker : Component
    {
        public float period;
        public int ticks;

        protected internal override void Start() => StartSequence(Tick());

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                // Reads period again on each round, so a changed value counts from the next wait.
                yield return Wait.Seconds(period);
                ticks++;
            }
        }
    }

    sealed class Tint : Component, IColorTarget
    {
        public Color color { get; set; } = Color.white;
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        world = new World(1);
        Time.targetFrameRate = 90;
        for (int i = 0; i < 1000; i++)
            new GameObject("spinner").AddComponent<Spinner>().speed = 10 + i % 7;
        for (int i = 0; i < 500; i++)
        {
            var t = new GameObject("tweened").transform;
            t.localPosition = new Vector3(i % 20, i % 9, 0);
            // Splits the 500 tweens evenly, 100 to each kind; changing the divisor shifts the mix
            // and makes results incomparable with earlier ones.
            switch (i % 5)
            {
                case 0: t.MoveTo(new Vector3(3, 2, 0), 1.3f).Loops(-1, LoopType.Yoyo); break;
                case 1: t.ScaleTo(1.4f, 0.7f).Ease(Ease.OutBack).Loops(-1, LoopType.Yoyo); break;
                case 2: t.ShakePosition(2f, 0.2f).Loops(-1); break;
                case 3: t.Path(new[] { new Vector3(1, 1, 0), new Vector3(4, -1, 0), new Vector3(6, 2, 0) }, 3f).Loops(-1, LoopType.Yoyo); break;
                default: t.gameObject.AddComponent<Tint>().ColorTo(Color.red, 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo); break;
            }
        }
        // Periods run from 0.25 to 2.24 seconds, so the timers do not all fall due in the same
        // step.
        for (int i = 0; i < 200; i++)
            new GameObject("ticker").AddComponent<Ticker>().period = 0.25f + i * 0.01f;
        world.Steps(10);
    }

    [Benchmark]
    public void Step() => world.Step();
}
