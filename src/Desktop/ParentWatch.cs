namespace ZombieShawarma.Desktop;

/// <summary>A copy of the program started by another (the season's re-launched copy, the --seeds children)
/// ends with its parent. The parent keeps the write end of the child's standard input open and never
/// writes; when the parent ends, even by SIGKILL, the system closes it, the child reads the end of the
/// input and stops. Unlike a parent-death signal this does not depend on which of the parent's threads
/// started the child, and it works the same on every system.</summary>
internal static class ParentWatch
{
    /// <summary>Set in a child's environment to make it watch its standard input.</summary>
    public const string Variable = "ZS_WATCH_PARENT";
    /// <summary>The exit code of a child whose parent went away.</summary>
    public const int OrphanExitCode = 3;

    /// <summary>Asks a child about to be started to watch its parent.</summary>
    public static void Arrange(System.Diagnostics.ProcessStartInfo psi)
    {
        psi.RedirectStandardInput = true;
        psi.Environment[Variable] = "1";
    }

    /// <summary>In a child started that way: a background thread waits for the end of the input.</summary>
    public static void StartIfAsked()
    {
        if (Environment.GetEnvironmentVariable(Variable) != "1") return;
        var thread = new Thread(Watch) { IsBackground = true, Name = nameof(ParentWatch) };
        thread.Start();
    }

    static void Watch()
    {
        try
        {
            using var input = Console.OpenStandardInput();
            var buffer = new byte[256];
            while (input.Read(buffer, 0, buffer.Length) > 0) { }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        Console.Error.WriteLine("error: the program that started this run is gone; stopping");
        // The data folder's lock goes with the process.
        Environment.Exit(OrphanExitCode);
    }
}
