using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>--seeds K: runs the seeds S to S+K-1 as child processes (the engine's clock and random source
/// are process-wide), as many at once as there are cores, each in its own folder under the data folder,
/// at the run's pace, then writes one report with every seed's report and per day the median, lowest and highest of the coins
/// earned, the served share and the stars.</summary>
internal static class SeedFanOut
{
    public static int Run(DesktopOptions o)
    {
        int first = o.Seed ?? 1, count = o.Seeds!.Value;
        string root = o.DataDir ?? Path.Combine(Path.GetTempPath(), "ZombieShawarma-seeds-" + Guid.NewGuid().ToString("N")[..12]);
        if (OutputCheck.FolderProblem("seed folders in", root, root) is { } problem)
        {
            Console.Error.WriteLine($"error: {problem}");
            return 1;
        }
        var sw = Stopwatch.StartNew();
        var results = new JsonObject?[count];
        int failures = 0;
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            int seed = first + i;
            string dir = Path.Combine(root, "seed-" + seed.ToString(CultureInfo.InvariantCulture));
            string report = Path.Combine(dir, "report.json");
            int code = RunChild(o, seed, dir, report);
            if (code != 0) Interlocked.Increment(ref failures);
            results[i] = ReadReport(report);
            Console.WriteLine($"seed {seed}: exit {code}");
        });
        sw.Stop();
        var all = new JsonObject { ["seeds"] = new JsonArray(Enumerable.Range(first, count).Select(s => (JsonNode)s).ToArray()) };
        // Marked as each seed's own report is: only when the player did not play at its expert pace.
        if (o.Pace != AutoPace.Expert) all["pace"] = o.Pace.Name;
        if (o.Challenge) all["challenge"] = true;
        all["wall_s"] = Math.Round(sw.Elapsed.TotalSeconds, 3);
        all["exceptions"] = results.Sum(r => r?["exceptions"]?.GetValue<int>() ?? 0);
        all["runs"] = new JsonArray(results.Select(r => r?.DeepClone()).ToArray());
        all["summary"] = Summary(results, o.Days!.Value);
        string text = all.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        Console.WriteLine($"{count} seeds in {sw.Elapsed.TotalSeconds:0.0} s on {Environment.ProcessorCount} cores");
        if (o.ReportPath is not null && !FileStore.WriteText(Path.GetFullPath(o.ReportPath), text))
        {
            Console.Error.WriteLine($"error: the report could not be written to {o.ReportPath}; it follows on standard output");
            Console.WriteLine(text);
            return 1;
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Longest child report read back (a season of the most days is a few megabytes).</summary>
    const int MaxReportBytes = 64 << 20;

    static JsonObject? ReadReport(string path)
    {
        if (FileStore.ReadPath(path, MaxReportBytes).Text is not { } text) return null;
        try { return JsonNode.Parse(text) as JsonObject; }
        catch (System.Text.Json.JsonException) { return null; }
    }

    static JsonObject Summary(JsonObject?[] runs, int days)
    {
        var perDay = new JsonArray();
        for (int d = 0; d < days; d++)
        {
            var coins = new List<double>();
            var share = new List<double>();
            var stars = new List<double>();
            foreach (var r in runs)
            {
                if (r?["days"] is not JsonArray list || d >= list.Count || list[d] is not JsonObject day) continue;
                coins.Add(day["coins"]!["earned"]!.GetValue<int>());
                int arrived = day["customers"]!["arrived"]!.GetValue<int>(), served = day["customers"]!["served"]!.GetValue<int>();
                // A day nobody came to has no share (it is not a perfect one).
                if (arrived > 0) share.Add(served / (double)arrived);
                // Only days with goals have stars (the first has none).
                if (day["goals"] is JsonArray { Count: > 0 } && day["stars"] is { } s) stars.Add(s.GetValue<int>());
            }
            perDay.Add(new JsonObject
            {
                ["day_index"] = d + 1, ["coins_earned"] = Spread(coins), ["served_share"] = Spread(share), ["stars"] = Spread(stars),
            });
        }
        return new JsonObject { ["per_day"] = perDay };
    }

    static JsonObject Spread(List<double> values)
    {
        // A day that no run reached reports nulls, which also keeps the indexing below off an
        // empty list.
        if (values.Count == 0) return new JsonObject { ["median"] = null, ["min"] = null, ["max"] = null };
        values.Sort();
        int n = values.Count;
        // An odd count takes the middle value, an even one the mean of the middle two: 3, 4, 8, 9
        // gives (4 + 8) / 2 = 6.
        double median = n % 2 == 1 ? values[n / 2] : (values[n / 2 - 1] + values[n / 2]) / 2;
        return new JsonObject { ["median"] = Math.Round(median, 4), ["min"] = Math.Round(values[0], 4), ["max"] = Math.Round(values[^1], 4) };
    }

    static int RunChild(DesktopOptions o, int seed, string dir, string report)
    {
        var args = new List<string> { "--headless", "--autoplay", "--days", o.Days!.Value.ToString(CultureInfo.InvariantCulture),
            "--seed", seed.ToString(CultureInfo.InvariantCulture), "--autoplay-pace", o.Pace.Name, "--data-dir", dir, "--report", report };
        if (o.Challenge) args.Add("--challenge");
        var psi = SeasonJit.Copy(args);
        psi.RedirectStandardOutput = true;
        psi.RedirectStandardError = true;
        using var p = Process.Start(psi)!;
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        p.WaitForExit();
        return p.ExitCode;
    }
}
