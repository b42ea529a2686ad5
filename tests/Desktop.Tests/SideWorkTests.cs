/*
 * Checks that Join on a piece of side work returns only after its writes are done and visible, and
 * that an exception raised there comes out of Join as the same object.
 */
using System.Runtime.CompilerServices;

namespace ZombieShawarma.Desktop.Tests;

public class SideWorkTests
{
    [Fact]
    public void Join_waits_for_the_work_and_sees_what_it_wrote()
    {
        using var release = new ManualResetEventSlim();
        int[] written = new int[1000];
        var work = SideWork.Start("test", () =>
        {
            release.Wait();
            for (int i = 0; i < written.Length; i++) written[i] = i + 1;
        });
        // Until this is set the work is blocked, so the array cannot already be filled by luck
        // when Join is called.
        release.Set();
        work.Join();
        Assert.All(written, (v, i) => Assert.Equal(i + 1, v));
    }

    [Fact]
    public void A_failure_on_the_side_thread_is_thrown_by_join_as_it_was_thrown()
    {
        var thrown = new InvalidOperationException("the scene could not be built");
        var work = SideWork.Start("test", () => Fail(thrown));
        var caught = Assert.Throws<InvalidOperationException>(work.Join);
        Assert.Same(thrown, caught);
        // The stack still shows where it was thrown, not only where it was rethrown.
        Assert.Contains(nameof(Fail), caught.StackTrace);
    }

    /// <summary>
    /// Inlined into the lambda, this method could vanish from the stack trace that the test
    /// searches for its name.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Fail(Exception e) => throw e;
}
