using System.Text.Json.Nodes;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>A season nobody came to does not read as a perfect one; the expert pace is the season as it
/// always played, and another pace reaches every seed's player and report.</summary>
public sealed class SeasonReportTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("zs-season-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    static JsonObject Played(string report) => Timeless(JsonNode.Parse(File.ReadAllText(report))!.AsObject());

    static JsonObject Timeless(JsonObject o)
    {
        o.Remove("wall_s");
        foreach (var d in o["days"]!.AsArray()) d!.AsObject().Remove("wall_s");
        return o;
    }

    [Fact]
    public void The_expert_pace_plays_the_default_season_to_the_byte_and_the_person_pace_reaches_every_seed()
    {
        string Season(string name, params string[] pace)
        {
            string data = Path.Combine(dir, name), report = Path.Combine(dir, name + ".json");
            var run = ProgramProcess.Run([.. pace, "--headless", "--autoplay", "--days", "3", "--seed", "4", "--data-dir", data, "--report", report]);
            Assert.True(run.code == 0, run.output);
            return data;
        }
        string plain = Season("default"), expert = Season("expert", "--autoplay-pace", "expert");
        const string save = "ArchiveData_StoreData.json";
        Assert.Equal(File.ReadAllBytes(Path.Combine(plain, save)), File.ReadAllBytes(Path.Combine(expert, save)));
        Assert.Equal(Played(plain + ".json").ToJsonString(), Played(expert + ".json").ToJsonString());
        Assert.Null(Played(plain + ".json")["pace"]);

        string seeds = Season("seeds", "--autoplay-pace", "person", "--seeds", "2");
        var all = JsonNode.Parse(File.ReadAllText(seeds + ".json"))!;
        Assert.Equal("person", (string?)all["pace"]);
        Assert.All(all["runs"]!.AsArray(), r => Assert.Equal("person", (string?)r!["pace"]));
        // The same seed at a person's pace is another season: the player's finger is slower, the rules the same.
        Assert.NotEqual(Played(plain + ".json")["days"]!.ToJsonString(), Timeless(all["runs"]![0]!.AsObject())["days"]!.ToJsonString());
    }

    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(1, 0, null)]
    [InlineData(1, 8, 0.75)]
    public void The_served_share_is_left_empty_when_nobody_arrived(int dayCount, int arrived, double? share)
    {
        var days = new List<DayReport>();
        for (int i = 0; i < dayCount; i++) days.Add(new DayReport { Day = i + 1, Arrived = arrived, Served = arrived * 3 / 4 });
        var summary = JsonNode.Parse(SeasonReport.Json(1, null, false, 0, 0, days))!["summary"]!;
        Assert.Equal(share, summary["served_share"]?.GetValue<double>());
        if (dayCount > 0) Assert.DoesNotContain("100", SeasonReport.Line(days[0]));
    }
}

/// <summary>Each day's goals go into the season report by id, so the report reads the same in either language.</summary>
public class SeasonGoalsTests
{
    [Fact]
    public void A_day_reports_its_goals_and_stars_and_the_first_day_none()
    {
        var days = new List<DayReport>
        {
            new() { Day = 1 },
            new()
            {
                Day = 2,
                Goals = { new GoalResult("serve", 12, 14, true), new GoalResult("no_angry", 0, 1, false), new GoalResult("collect", 90, 95, true) },
            },
        };
        var report = JsonNode.Parse(SeasonReport.Json(1, null, false, 0, 0, days))!;
        var second = report["days"]![1]!;
        Assert.Equal(2, second["stars"]!.GetValue<int>());
        var serve = second["goals"]![0]!;
        Assert.Equal(("serve", 12, 14, true), (serve["id"]!.GetValue<string>(), serve["target"]!.GetValue<int>(), serve["value"]!.GetValue<int>(),
            serve["met"]!.GetValue<bool>()));
        Assert.Empty(report["days"]![0]!["goals"]!.AsArray());
        // Stars per day count only the days that had goals.
        Assert.Equal(2.0, report["summary"]!["stars_per_day"]!.GetValue<double>());
        Assert.Contains("stars 2/3", SeasonReport.Line(days[1]));
        Assert.DoesNotContain("stars", SeasonReport.Line(days[0]));
    }
}
