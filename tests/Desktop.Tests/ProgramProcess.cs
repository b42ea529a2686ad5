using System.Diagnostics;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>Runs the built program in a child process (the engine's clock and random source are process-wide).</summary>
internal static class ProgramProcess
{
    static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "ZombieShawarma.dll");

    public static (int code, string output) Run(params string[] args) => RunWith(null, args);

    /// <summary>As <see cref="Run"/>, with these environment variables set for the child.</summary>
    public static (int code, string output) RunWith(IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        var info = Info(args);
        if (environment is not null)
            foreach (var (name, value) in environment) info.Environment[name] = value;
        using var p = Process.Start(info)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            p.Kill(entireProcessTree: true);
            return (-1, "timed out");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Starts the program and leaves it running; its output is drained and dropped.</summary>
    public static Process Start(params string[] args)
    {
        var p = Process.Start(Info(args))!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    static ProcessStartInfo Info(string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(ProgramDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }

    /// <summary>Waits until the condition holds; false after the timeout.</summary>
    public static bool WaitFor(Func<bool> condition, TimeSpan timeout)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed < timeout)
        {
            if (condition()) return true;
            Thread.Sleep(100);
        }
        return condition();
    }
}
