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
