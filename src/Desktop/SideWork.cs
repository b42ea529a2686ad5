using System.Runtime.ExceptionServices;

namespace ZombieShawarma.Desktop;

/// <summary>One piece of work on a thread of its own while the caller does something else; <see cref="Join"/>
/// waits for it and throws what it threw, with its own stack, as if it had run on the caller's thread.</summary>
internal sealed class SideWork
{
    // The main thread's size, so deep work has the room it would have had there.
    const int StackBytes = 8 << 20;

    readonly Thread thread;
    ExceptionDispatchInfo? failure;

    SideWork(string name, Action work)
    {
        thread = new Thread(() =>
        {
            try { work(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        }, StackBytes) { Name = name, IsBackground = true };
    }

    public static SideWork Start(string name, Action work)
    {
        var w = new SideWork(name, work);
        w.thread.Start();
        return w;
    }

    /// <summary>Waits for the work; rethrows its exception, if it ended with one.</summary>
    public void Join()
    {
        thread.Join();
        failure?.Throw();
    }
}
