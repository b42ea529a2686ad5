using System.Diagnostics;

namespace ZombieShawarma.Desktop;

/// <summary>A simulated season spends seconds to minutes in the same few hundred methods. The JIT waits
/// before it optimises hot code (so that a window starts quickly), and over a season that wait keeps
/// being extended by code met for the first time, leaving the first days at half speed. A season run
/// therefore plays in a copy of the program started without that wait.</summary>
internal static class SeasonJit
{
    const string Variable = "DOTNET_TC_CallCountingDelayMs";

    /// <summary>A headless autoplay season of more than one day, not already in such a copy.</summary>
    public static bool Wanted(DesktopOptions o) =>
        o.Headless && o.Autoplay && o.Days is > 1 && o.Seeds is null && Environment.GetEnvironmentVariable(Variable) is null;

    /// <summary>The program again, with these arguments and no wait before the JIT optimises; it ends
    /// when this process ends.</summary>
    public static ProcessStartInfo Copy(IEnumerable<string> args)
    {
        var psi = new ProcessStartInfo { UseShellExecute = false };
        string host = Environment.ProcessPath ?? "dotnet";
        psi.FileName = host;
        if (Path.GetFileNameWithoutExtension(host).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            psi.ArgumentList.Add(typeof(SeasonJit).Assembly.Location);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment[Variable] = "0";
        ParentWatch.Arrange(psi);
        return psi;
    }

    /// <summary>Plays the season in the copy, sharing this console's output, and returns its exit code.
    /// The copy takes the data folder's lock; this process never does.</summary>
    public static int Relaunch(string[] args)
    {
        using var p = Process.Start(Copy(args))!;
        p.WaitForExit();
        return p.ExitCode;
    }
}
