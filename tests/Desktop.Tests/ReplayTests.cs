/*
 * Runs the built program as a child process to check that a replay reproduces the run it was made
 * from, and that unusable replay files are turned away. The recording tests share fixed names: the
 * first run uses folder "a" and report "a.json", and ReplaysToTheSameRun then fills "b" and
 * compares saves and reports. Other tapes are built in memory with ReplayFile, either to be played
 * twice or to be damaged in a named way. A last test puts links and pipes where a replay writes
 * its starting files.
 */
using System.Text.Json.Nodes;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>Recorded runs replay to the same end, and replay files that are not whole are refused cleanly.</summary>
public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// xUnit creates an instance for each test case, so every case gets its own folder and the
    /// fixed names inside never clash.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("zs-replay-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    string In(string name) => Path.Combine(dir, name);

    [Theory]
    [InlineData("expert", false)]
    [InlineData("person", false)]
    [InlineData("expert", true)]
    public void A_recorded_autoplay_day_replays_to_the_same_save_bytes_and_the_same_report(string pace, bool challenge)
    {
        Directory.CreateDirectory(In("a"));
        Directory.CreateDirectory(In("b"));
        // These names are what ReplaysToTheSameRun looks for: data in "a" and the report in
        // "a.json".
        var args = new List<string> { "--headless", "--autoplay", "--autoplay-pace", pace, "--days", "1", "--seed", "7", "--data-dir", In("a"),
            "--report", In("a.json"), "--record", In("day.zsr") };
        if (challenge) args.Add("--challenge");
        var rec = ProgramProcess.Run(args.ToArray());
        Assert.True(rec.code == 0, rec.output);
        var a = ReplaysToTheSameRun("day.zsr");
        // The report marks a pace other than the expert one, the replayed run's too.
        Assert.Equal(pace == "expert" ? null : pace, (string?)a["pace"]);
        // The challenge comes with the recording: the replay's folder has the same state, its report the same mark.
        const string state = "challenge.json";
        // The replay command is not given the challenge option, so the state file can appear in
        // "b" only through the recording.
        Assert.Equal(challenge, File.Exists(Path.Combine(In("b"), state)));
        if (challenge) Assert.Equal(File.ReadAllText(Path.Combine(In("a"), state)), File.ReadAllText(Path.Combine(In("b"), state)));
        // A plain day has no challenge mark in its report; null is expected, not false.
        Assert.Equal(challenge ? true : null, (bool?)a["challenge"]);
        var day = a["days"]!.AsArray()[0]!;
        // Two runs in which nothing happened would also match, so the day must have served
        // someone.
        Assert.True(day["customers"]!["served"]!.GetValue<int>() > 0);
        // The season's last day goes on through its store visit: the first day always buys the free slots.
        Assert.NotEmpty(day["purchases"]!.AsArray());
    }

    /// <summary>A first day played by keys alone, at a person's pace: plant, lay, fill, roll, hand it to each
    /// seat in turn, sweep the coins; on the player's own keys when the starting settings choose them.</summary>
    static ReplayFile KeyboardDay(string? settings, Key roll, Key seat1, Key coins)
    {
        var f = new ReplayFile { Seed = 11, Scene = "game_play", Steps = 90 * 100, Settings = settings };
        // One key goes down every 40 steps, so the twelve take 480 steps and Tab, first pressed at
        // step 90, comes again at 570. The order matters, since each key does the next part of the
        // job.
        Key[] round = { Key.Tab, Key.Enter, Key.Space, Key.Alpha2, Key.Alpha3, Key.Alpha4, roll, seat1, Key.X, Key.C, Key.V, coins };
        // Stopping 20 steps before the end leaves room for the last key to come up: the last press
        // is at step 8970 and its release at 8976, within the 9000 steps.
        for (int step = 90, i = 0; step < f.Steps - 20; step += 40, i++)
        {
            var key = round[i % round.Length];
            // The key is held for 6 of the 40 steps, so it is up again before the next one goes
            // down.
            f.Events.Add(new ReplayFile.RecordedEvent(step, InputEventKind.KeyDown, (int)key, 0, 0));
            f.Events.Add(new ReplayFile.RecordedEvent(step + 6, InputEventKind.KeyUp, (int)key, 0, 0));
        }
        return f;
    }

    public static TheoryData<string?, Key, Key, Key> KeyboardDays => new()
    {
        { null, Key.R, Key.Z, Key.A },
        // Rebound keys act only if the recording carries them: the old ones would serve nobody.
        { "{\"keys\":{\"Roll\":\"T\",\"Seat1\":\"B\",\"Coins\":\"Alpha9\"}}", Key.T, Key.B, Key.Alpha9 },
    };

    [Theory]
    [MemberData(nameof(KeyboardDays))]
    public void A_keyboard_only_day_replays_to_the_same_save_bytes_and_serves_customers(string? settings, Key roll, Key seat1, Key coins)
    {
        string tape = Write(KeyboardDay(settings, roll, seat1, coins));
        // No live run exists to compare with, as the tape was built by hand, so it is replayed
        // into two separate folders and the two saves are compared.
        var runs = new[] { "a", "b" }.Select(name =>
        {
            Directory.CreateDirectory(In(name));
            var run = ProgramProcess.Run("--headless", "--replay", tape, "--data-dir", In(name), "--report", In(name + ".json"));
            Assert.True(run.code == 0, run.output);
            return File.ReadAllBytes(Path.Combine(In(name), "ArchiveData_StoreData.json"));
        }).ToArray();
        Assert.Equal(runs[0], runs[1]);
        var day = JsonNode.Parse(File.ReadAllText(In("a.json")))!["days"]!.AsArray()[0]!;
        // Equal saves alone would also come from keys that did nothing; served customers and
        // collected coins show that the bindings in the tape took effect.
        Assert.True(day["customers"]!["served"]!.GetValue<int>() > 0, day.ToJsonString());
        Assert.True(day["coins"]!["collected"]!.GetValue<int>() > 0, day.ToJsonString());
    }

    [Fact]
    public void A_recorded_pad_session_keeps_the_fingers_and_keys_the_pad_drove_and_replays_to_the_same_save()
    {
        // Wander and press, pause and resume with Start, swipe with X, pull the pad out (the day pauses),
        // plug it back and resume, then let the day run out.
        var file = RecordPad("30;40 -0.8 0.4;20;4 0 0 A;20;30 0.6 -0.3 A;6 0 0 A;30;6 0 0 Start;300;6 0 0 Start;"
            + "60 0.7 -0.2;20;5 0 0 X;100;unplug;200;10;6 0 0 Start;30", 9300, "pad.zsr");
        // The tape must hold the finger and keys the pad produced, because the replay is started
        // without the pad script.
        Assert.Contains(file.Events, e => e.Code == Game.PadTuning.Finger && e.Kind == InputEventKind.PointerDown);
        Assert.Contains(file.Events, e => e.Code == Game.PadTuning.Finger && e.Kind == InputEventKind.PointerMove);
        // Three of the four come from Start in the script, and the fourth from the pause when the
        // pad is pulled out.
        Assert.Equal(4, file.Events.Count(e => e.Kind == InputEventKind.KeyDown && e.Code == (int)Key.Escape));

        ReplaysToTheSameRun("pad.zsr");
    }

    /// <summary>A headless kitchen run in folder "a" driven by a scripted pad, recorded; folder "b" waits for its replay.</summary>
    ReplayFile RecordPad(string script, int frames, string tape, string? settings = null)
    {
        Directory.CreateDirectory(In("a"));
        Directory.CreateDirectory(In("b"));
        // Settings go into the folder before the program starts, so that the run, and with it the
        // recording, begins with them.
        if (settings is not null) File.WriteAllText(Path.Combine(In("a"), Game.GameSettings.FileName), settings);
        // The pad script reaches the child through an environment variable, so this test process's
        // own environment stays unchanged.
        var pad = new Dictionary<string, string> { [ScriptedPad.Variable] = script };
        var rec = ProgramProcess.RunWith(pad, "--headless", "--scene", "game_play", "--frames", frames.ToString(), "--seed", "11",
            "--data-dir", In("a"), "--report", In("a.json"), "--record", In(tape));
        Assert.True(rec.code == 0, rec.output);
        // An unreadable recording stops the test here with the reader's own message.
        return ReplayFile.Read(In(tape), out string error) ?? throw new InvalidOperationException(error);
    }

    /// <summary>Replays the recording made in folder "a" into folder "b": the same save, the same report
    /// (returned without its wall times).</summary>
    JsonObject ReplaysToTheSameRun(string tape)
    {
        // Neither seed, scene nor settings are passed on, so whatever the run depends on has to
        // come out of the tape.
        var play = ProgramProcess.Run("--headless", "--replay", In(tape), "--data-dir", In("b"), "--report", In("b.json"));
        Assert.True(play.code == 0, play.output);
        const string save = "ArchiveData_StoreData.json";
        Assert.Equal(File.ReadAllBytes(Path.Combine(In("a"), save)), File.ReadAllBytes(Path.Combine(In("b"), save)));
        var a = JsonNode.Parse(File.ReadAllText(In("a.json")))!.AsObject();
        var b = JsonNode.Parse(File.ReadAllText(In("b.json")))!.AsObject();
        foreach (var report in new[] { a, b })
        {
            // Wall times differ from run to run, so they are taken out of the report and each of
            // its days before the comparison.
            report.Remove("wall_s");
            foreach (var d in report["days"]!.AsArray()) d!.AsObject().Remove("wall_s");
        }
        // Compared as text, so the order of the properties counts as well as their values.
        Assert.Equal(a.ToJsonString(), b.ToJsonString());
        // Two reports without any day would be equal too, which would prove nothing.
        Assert.NotEmpty(a["days"]!.AsArray());
        return a;
    }

    [Fact]
    public void A_press_move_press_pad_session_carries_the_option_and_replays_to_the_same_save()
    {
        // Taps of A with the stick moving between them: each tap that lands on an item picks it up, the next drops it.
        var file = RecordPad("30;40 -0.8 0.4;20;4 0 0 A;20;30 0.6 -0.3;20;4 0 0 A;20;25 0.5 0.5;4 0 0 A;40 -0.6 -0.2;4 0 0 A;"
            + "20;4 0 0 B;60 0.7 -0.2;20;4 0 0 A;30 -0.4 0.6;4 0 0 A;200", 3000, "pdrag.zsr", "{\"pressDrag\":true}");
        // The option must travel inside the tape, as folder "b" gets no settings file from the
        // test.
        Assert.Contains("\"pressDrag\":true", file.Settings);
        // Something was carried with A up: the pad's finger moved between a lift and the next press.
        bool lifted = false, carried = false;
        // Down, up, move sets carried, while down, move, up, down does not. Moves before the first
        // press do not count either, since lifted starts out false.
        foreach (var e in file.Events)
        {
            if (e.Code != Game.PadTuning.Finger) continue;
            if (e.Kind == InputEventKind.PointerUp) lifted = true;
            else if (e.Kind == InputEventKind.PointerDown) lifted = false;
            else if (e.Kind == InputEventKind.PointerMove && lifted) carried = true;
        }
        Assert.True(carried);
        ReplaysToTheSameRun("pdrag.zsr");
    }

    /// <summary>
    /// A small valid tape that the damage cases start from. They rely on its details: the text
    /// "100.5", the last event at step 9, and finger 9 already lifted at step 6.
    /// </summary>
    static string Sample()
    {
        var f = new ReplayFile { Seed = 3, Scene = "menu_scene", Save = "{\"a\":1}", Steps = 40 };
        // Both coordinates are exact in binary floating point, so the reading test can compare
        // whole events for equality.
        f.Events.Add(new ReplayFile.RecordedEvent(5, InputEventKind.PointerDown, 9, 100.5f, 200.25f));
        f.Events.Add(new ReplayFile.RecordedEvent(6, InputEventKind.PointerUp, 9, 100.5f, 200.25f));
        f.Events.Add(new ReplayFile.RecordedEvent(9, InputEventKind.KeyDown, (int)Key.Escape, 0, 0));
        return Write(f);
    }

    static string Write(ReplayFile f)
    {
        // GetTempFileName already creates an empty file at this path, so Write has to replace an
        // existing file.
        string path = Path.GetTempFileName();
        f.Write(path);
        return path;
    }

    [Fact]
    public void A_written_replay_reads_back_whole()
    {
        var path = Sample();
        var back = ReplayFile.Read(path, out var error);
        File.Delete(path);
        Assert.NotNull(back);
        Assert.Equal("", error);
        Assert.Equal((3, "menu_scene", "{\"a\":1}", 40), (back!.Seed, back.Scene, back.Save, back.Steps));
        Assert.Equal(new ReplayFile.RecordedEvent(5, InputEventKind.PointerDown, 9, 100.5f, 200.25f), back.Events[0]);
        Assert.Equal(3, back.Events.Count);
    }

    /// <summary>
    /// Pairs the name of a damage, which Damaged switches on, with words the error must contain. A
    /// new row needs a case there as well, or the sample stays intact and the test fails.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "truncated", "cut short" },
        { "byte flipped", "damaged" },
        { "foreign", "not a replay" },
        { "empty", "not a replay" },
        { "newer format", $"format {ReplayFile.Version}" },
        { "older format", "older version of the game" },
        { "bad body with a matching digest", "damaged" },
        { "missing", "no such file" },
        { "a folder", "folder" },
        { "a pipe", "not a regular file" },
        { "a link to an endless device", "not a regular file" },
        { "too big", "larger than 64 MiB" },
        { "unknown scene", "unknown scene 'GAME_PLAY'" },
        { "steps far past the last input", "more than one day" },
        { "more fingers down than the game tracks", "fingers down at once" },
    };

    /// <summary>A replay file damaged in the named way (or something else at its path).</summary>
    static string Damaged(string damage)
    {
        var path = Sample();
        var text = File.ReadAllText(path);
        switch (damage)
        {
            // Only the end is lost; the header stays as written, so the message can say "cut
            // short" and not just "damaged".
            case "truncated": File.WriteAllText(path, text[..(text.Length - 12)]); break;
            // The length stays the same and the text is still well formed, so only the digest
            // gives the change away.
            case "byte flipped": File.WriteAllText(path, text.Replace("100.5", "101.5")); break;
            case "foreign": File.WriteAllText(path, "{\"seed\": 1, \"events\": []}\n"); break;
            case "empty": File.WriteAllText(path, ""); break;
            // Only the number in the header changes; the body and its digest still belong
            // together, so the refusal must come from the version.
            case "newer format": File.WriteAllText(path, text.Replace($"ZSREPLAY {ReplayFile.Version} ", $"ZSREPLAY {ReplayFile.Version + 1} ")); break;
            case "older format": File.WriteAllText(path, text.Replace($"ZSREPLAY {ReplayFile.Version} ", $"ZSREPLAY {ReplayFile.Version - 1} ")); break;
            case "bad body with a matching digest":
                string body = "not json\n";
                // The digest is the SHA-256 of the body's UTF-8 bytes, final line break included.
                // As it matches, the refusal has to come from reading the body.
                var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(body)));
                File.WriteAllText(path, $"ZSREPLAY {ReplayFile.Version} {hash}\n{body}");
                break;
            case "missing": File.Delete(path); break;
            case "a folder": File.Delete(path); Directory.CreateDirectory(path); break;
            // Opening a pipe that has no writer would block, so the reader must recognise it
            // without waiting for data.
            case "a pipe": File.Delete(path); MakeFifo(path); break;
            // The link leads to a device that never reaches an end, so reading until the end would
            // not finish.
            case "a link to an endless device": File.Delete(path); File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "too big":
                // SetLength makes the file one byte larger than the limit without writing that
                // much data.
                using (var f = File.OpenWrite(path)) f.SetLength(ReplayFile.MaxBytes + 1L);
                break;
            // Differs from the accepted "game_play" only in case, so scene names must match
            // exactly.
            case "unknown scene": Rewrite(path, f => f.Scene = "GAME_PLAY"); break;
            // The last event is at step 9, so Steps becomes 10 + StepsPastLastEvent, the first
            // value over the limit.
            case "steps far past the last input": Rewrite(path, f => f.Steps = f.Events[^1].Step + ReplayFile.StepsPastLastEvent + 1); break;
            case "more fingers down than the game tracks":
                Rewrite(path, f =>
                {
                    // Both ends are included, so MaxFingers + 1 fingers go down and none comes up.
                    // Step 30 keeps the events in order after step 9 and inside the tape's 40
                    // steps.
                    for (int finger = 20; finger <= 20 + InputSystem.MaxFingers; finger++)
                        f.Events.Add(new ReplayFile.RecordedEvent(30, InputEventKind.PointerDown, finger, 10, 10));
                });
                break;
        }
        return path;
    }

    // Signed like a real recording, so only the bound can refuse it.
    static void Rewrite(string path, Action<ReplayFile> change)
    {
        var f = ReplayFile.Read(path, out _)!;
        change(f);
        // Write makes a fresh header for the changed tape, so the digest matches and the file is
        // refused for its content.
        Assert.True(f.Write(path));
    }

    /// <summary>
    /// The mkfifo command fails when something already stands at the path, so callers must delete
    /// it first.
    /// </summary>
    internal static void MakeFifo(string path)
    {
        using var p = System.Diagnostics.Process.Start("mkfifo", [path]);
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    static void Remove(string path)
    {
        // A folder needs its own call. File.Delete takes away a link itself and not its target,
        // and does nothing when the file is already missing.
        if (Directory.Exists(path)) Directory.Delete(path);
        else File.Delete(path);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_or_unbounded_replay_is_refused_with_one_line_and_exit_code_2(string damage, string says)
    {
        var path = Damaged(damage);
        try
        {
            // The reader is tried in this process first, to check its message, and then the whole
            // program on the same path, to check its exit code and output.
            Assert.Null(ReplayFile.Read(path, out var error));
            Assert.Contains(says, error);

            var run = ProgramProcess.Run("--headless", "--replay", path, "--data-dir", In("x"));
            Assert.Equal(CommandLine.BadUsageExitCode, run.code);
            var lines = run.output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // Run joins standard output and standard error, so this also rules out a stack trace
            // or any other line on either of them.
            Assert.Single(lines);
            Assert.StartsWith("error: ", lines[0]);
        }
        finally { Remove(path); }
    }

    /// <summary>
    /// The second row swaps the two kinds, so the save and the settings each meet both a link and a
    /// pipe.
    /// </summary>
    [Theory]
    [InlineData("link", "pipe")]
    [InlineData("pipe", "link")]
    public void A_replay_replaces_links_and_pipes_at_its_starting_files_instead_of_following_them(string atSave, string atSettings)
    {
        // This tape carries a save but no settings, so one run covers both a starting file to
        // write and one to leave absent.
        var path = Sample();
        string data = In("data"), victim = In("victim.txt");
        Directory.CreateDirectory(data);
        File.WriteAllText(victim, "keep me");
        string save = Path.Combine(data, "ArchiveData_StoreData.json"), settings = Path.Combine(data, "settings.json");
        foreach (var (at, what) in new[] { (save, atSave), (settings, atSettings) })
        {
            if (what == "link") File.CreateSymbolicLink(at, victim);
            else MakeFifo(at);
        }

        var run = ProgramProcess.Run("--headless", "--replay", path, "--data-dir", data);
        File.Delete(path);

        Assert.True(run.code == 0, run.output);
        // Writing through the link would have changed this file, so its old text shows the link
        // was not followed.
        Assert.Equal("keep me", File.ReadAllText(victim));
        // Whatever stood there was replaced (the save) or removed (the sample has no settings), never followed.
        foreach (var at in new[] { save, settings })
            Assert.True(new FileInfo(at).LinkTarget is null && (!File.Exists(at) || FileStore.Exists(at)), at);
    }
}
