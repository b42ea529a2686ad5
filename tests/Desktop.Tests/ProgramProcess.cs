/*
 * Starts the program's DLL from the test output folder with the given arguments, and returns its
 * exit code and its standard output followed by its error output.
 */
using System.Diagnostics;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>Runs the built program in a child process (the engine's clock and random source are process-wide).</summary>
internal static class ProgramProcess
{
    static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "ZombieShawarma.dll");

    public static (int code, string output) Run(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(ProgramDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Both streams are drained while the child runs; otherwise a full pipe could block it and
        // the wait would run out.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            p.Kill(entireProcessTree: true);
            // A run longer than three minutes is killed with its children and reported as code -1,
            // its output dropped.
            return (-1, "timed out");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
