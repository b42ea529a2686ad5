/*
 * Turns the program's arguments into a DesktopOptions record or a single error line. Parse walks
 * the arguments once from left to right, replacing the immutable record with a changed copy for
 * each option, and stops at the first problem. Rules about combinations run only after the walk,
 * on the finished record, so the order in which options are typed does not matter to them. No
 * state is kept between calls, and nothing here prints, exits or touches a file.
 */
using System.Globalization;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>Parses the program's options. A bad option gives one line saying what is wrong; the caller
/// prints it with the usage and exits with <see cref="BadUsageExitCode"/>.</summary>
public static class CommandLine
{
    public const int BadUsageExitCode = 2;

    /// <summary>
    /// Not an interpolated string, so {scenes} stays as literal text until UsageFor replaces it. A
    /// new option has to be added here, in the switch of Parse and, if it has a value, in
    /// TakesValue; nothing ties the three together.
    /// </summary>
    public const string Usage =
        "usage: ZombieShawarma [--data-dir DIR] [--scene NAME] [--boss] [--challenge] [--seed N] [--headless] [--frames N]\n" +
        "                      [--screenshot PATH] [--windowed WxH | --fullscreen] [--autoplay]\n" +
        "                      [--autoplay-pace expert|person] [--days N]\n" +
        "                      [--seeds K] [--report FILE] [--record FILE | --replay FILE] [--help] [--version]\n" +
        "  --data-dir DIR      folder of the save files and the log\n" +
        "  --scene NAME        start in one of: {scenes}\n" +
        "  --boss              start the boss day in the kitchen, as the menu's boss button does; every\n" +
        "                      later day of the run is a boss day too (as in the boss mode)\n" +
        "  --challenge         play with the rising challenge on, as the Expert difficulty (it stays on in\n" +
        "                      the data folder)\n" +
        "  --seed N            seed of the random source\n" +
        "  --headless          no window and no sound device: simulate as fast as possible\n" +
        "  --frames N          stop after N simulation steps and exit 0\n" +
        "  --screenshot PATH   with a window: save the last drawn frame as PNG before exiting\n" +
        "  --windowed WxH      window size, such as 1600x720\n" +
        "  --fullscreen        start in full screen\n" +
        "  --autoplay          the autoplay player plays (in the window until real input takes over; F8 gives it back)\n" +
        "  --autoplay-pace P   with --autoplay: expert (the default) plays as fast as it plays well; person\n" +
        "                      at a practised person's pace (a look every 0.3 s, taps of 0.1 s, drags of\n" +
        "                      0.6 s, a moment to react to something new); the rules stay the same\n" +
        "  --days N            with --headless --autoplay: play N consecutive days, each through its end\n" +
        "                      panel and the store visit after it\n" +
        "  --seeds K           with --days: run the seeds S to S+K-1 side by side (each in a folder of its\n" +
        "                      own under the data folder) and summarise\n" +
        "  --report FILE       write the season's JSON report (checked writable before playing)\n" +
        "  --record FILE       write every input with its step, to replay exactly (checked before playing)\n" +
        "  --replay FILE       play a recorded file back; a file that is not a whole replay of this game's\n" +
        "                      format is refused with exit 2\n" +
        "  --version           print the version and the commit it was built from\n" +
        "One game plays on a data folder at a time; a second one says so and exits 1.";

    public static string UsageFor(IReadOnlyList<string> scenes) => Usage.Replace("{scenes}", string.Join(", ", scenes));

    /// <summary>
    /// Parse fills exactly one of the two: Options on success, Error on failure.
    /// </summary>
    public readonly record struct Result(DesktopOptions? Options, string? Error)
    {
        public bool Ok => Options is not null;
    }

    /// <summary>
    /// Scene names come from the caller and defaultScene is not checked against them; only a name
    /// given with --scene is.
    /// </summary>
    public static Result Parse(IReadOnlyList<string> args, IReadOnlyList<string> scenes, string defaultScene)
    {
        var o = new DesktopOptions { Scene = defaultScene };
        // Serves two purposes: it refuses repeated options, and after the loop it tells an option
        // that was typed from one left at its default.
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Help and version end the parse where they stand, so "--help --seed x" succeeds while
            // "--seed x --help" fails on the seed first.
            if (a is "--help" or "-h") return new Result(o with { Help = true }, null);
            if (a is "--version") return new Result(o with { Version = true }, null);
            if (!a.StartsWith("--", StringComparison.Ordinal)) return Fail($"unexpected argument '{a}'");
            if (!seen.Add(a)) return Fail($"option {a} given twice");

            string? value = null;
            if (TakesValue(a))
            {
                // A next argument starting with two dashes counts as a missing value, so "--report
                // --headless" fails instead of naming a file "--headless". One dash is let
                // through, which is what allows "--seed -5".
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return Fail($"option {a} needs a value");
                // Steps past the value, so the loop does not read it as an option of its own.
                value = args[++i];
            }

            // The value! uses below rely on TakesValue: a case that reads value without being
            // listed there would get null.
            switch (a)
            {
                case "--data-dir":
                    // Only the check trims; the folder is stored exactly as typed, spaces
                    // included. The path options below do the same.
                    if (value!.Trim().Length == 0) return Fail("--data-dir needs a folder");
                    o = o with { DataDir = value };
                    break;
                case "--scene":
                    if (!Contains(scenes, value!)) return Fail($"unknown scene '{value}' (scenes: {string.Join(", ", scenes)})");
                    o = o with { Scene = value! };
                    break;
                case "--boss": o = o with { Boss = true }; break;
                case "--challenge": o = o with { Challenge = true }; break;
                case "--seed":
                    // A leading sign is allowed but spaces and separators are not, and a number
                    // outside the int range fails as well: 2147483648 is refused.
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                        return Fail($"--seed needs a whole number, not '{value}'");
                    o = o with { Seed = seed };
                    break;
                case "--headless": o = o with { Headless = true }; break;
                case "--frames":
                    // NumberStyles.None takes digits only, so "-5" and "+5" already fail to parse
                    // and the comparison is left to catch 0.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames <= 0)
                        return Fail($"--frames needs a positive whole number, not '{value}'");
                    o = o with { Frames = frames };
                    break;
                case "--screenshot":
                    if (value!.Trim().Length == 0) return Fail("--screenshot needs a file path");
                    o = o with { ScreenshotPath = value };
                    break;
                case "--windowed":
                    if (!TryParseSize(value!, out var size)) return Fail($"--windowed needs a size like 1600x720, not '{value}'");
                    o = o with { WindowSize = size };
                    break;
                case "--fullscreen": o = o with { Fullscreen = true }; break;
                case "--autoplay": o = o with { Autoplay = true }; break;
                case "--autoplay-pace":
                    if (AutoPace.Named(value!) is not { } pace) return Fail($"--autoplay-pace needs expert or person, not '{value}'");
                    o = o with { Pace = pace };
                    break;
                case "--days":
                case "--seeds":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count <= 0 || count > MaxCount)
                        return Fail($"{a} needs a whole number from 1 to {MaxCount}, not '{value}'");
                    o = a == "--days" ? o with { Days = count } : o with { Seeds = count };
                    break;
                case "--report":
                case "--record":
                case "--replay":
                    if (value!.Trim().Length == 0) return Fail($"{a} needs a file path");
                    // Only three options reach this case, so the last arm stands for --replay.
                    o = a switch { "--report" => o with { ReportPath = value }, "--record" => o with { RecordPath = value }, _ => o with { ReplayPath = value } };
                    break;
                default: return Fail($"unknown option {a}");
            }
        }
        // Has to follow the loop, since --scene may come after --boss. A default scene is replaced
        // silently; only a different scene that was typed is a conflict.
        if (o.Boss)
        {
            // As the menu's boss button: straight into the kitchen on the boss day.
            if (seen.Contains("--scene") && o.Scene != SceneNames.GamePlay)
                return Fail($"--boss starts the boss day in {SceneNames.GamePlay}; it cannot start in '{o.Scene}'");
            o = o with { Scene = SceneNames.GamePlay };
        }
        if (o.Fullscreen && o.WindowSize is not null) return Fail("--windowed and --fullscreen exclude each other");
        if (o.Headless && o.ScreenshotPath is not null) return Fail("--screenshot needs a window; it cannot be used with --headless");
        if (o.Headless && (o.Fullscreen || o.WindowSize is not null)) return Fail("--headless has no window to size");
        if (o.Days is not null && !(o.Headless && o.Autoplay)) return Fail("--days needs --headless --autoplay");
        // Pace is Expert when nothing was typed, so its value cannot show whether the option was
        // given; seen can.
        if (seen.Contains("--autoplay-pace") && !o.Autoplay) return Fail("--autoplay-pace needs --autoplay");
        // As --days has passed its own check by now, this ties --seeds to --headless and
        // --autoplay too.
        if (o.Seeds is not null && o.Days is null) return Fail("--seeds needs --days");
        if (o.RecordPath is not null && o.ReplayPath is not null) return Fail("--record and --replay exclude each other");
        if (o.ReplayPath is not null && o.Challenge) return Fail("--replay plays with the challenge its recording had; it cannot be used with --challenge");
        // Also keeps --replay apart from --days and --seeds, because both have required --autoplay
        // by this point.
        if (o.ReplayPath is not null && o.Autoplay) return Fail("--replay plays the recorded input; it cannot be used with --autoplay");
        if (o.Seeds is not null && o.RecordPath is not null) return Fail("--record records one seed; it cannot be used with --seeds");
        return new Result(o, null);
    }

    /// <summary>Most days or seeds one run takes.</summary>
    public const int MaxCount = 10_000;

    static bool TakesValue(string option) =>
        option is "--data-dir" or "--scene" or "--seed" or "--frames" or "--screenshot" or "--windowed" or "--days" or "--seeds"
            or "--report" or "--record" or "--replay" or "--autoplay-pace";

    /// <summary>
    /// Compares exactly, so a scene name in the wrong case is unknown.
    /// </summary>
    static bool Contains(IReadOnlyList<string> list, string s)
    {
        for (int i = 0; i < list.Count; i++) if (list[i] == s) return true;
        return false;
    }

    /// <summary>"WxH" with both sides at least 200 pixels (a smaller window shows nothing usable).</summary>
    public static bool TryParseSize(string s, out (int Width, int Height) size)
    {
        // Stays (0, 0) on every failing path; the real size is set only once both sides have
        // passed.
        size = default;
        int x = s.IndexOfAny(['x', 'X']);
        // Covers a missing separator (-1), an empty width ("x720") and an empty height ("1600x").
        if (x <= 0 || x == s.Length - 1) return false;
        if (!int.TryParse(s.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return false;
        // The split is at the first x, so "800x600x2" leaves "600x2" here and fails as not all
        // digits.
        if (!int.TryParse(s.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return false;
        // Both limits are themselves allowed.
        if (w < MinWindowSide || h < MinWindowSide || w > MaxWindowSide || h > MaxWindowSide) return false;
        size = (w, h);
        return true;
    }

    /// <summary>
    /// Taken from SettingsTuning, so changing the limits there also changes what --windowed
    /// accepts.
    /// </summary>
    public const int MinWindowSide = SettingsTuning.MinWindowSide;
    public const int MaxWindowSide = SettingsTuning.MaxWindowSide;

    static Result Fail(string message) => new(null, message);
}
