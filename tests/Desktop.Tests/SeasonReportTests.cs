using System.Text.Json.Nodes;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop.Tests;

/// <summary>A season nobody came to does not read as a perfect one.</summary>
public class SeasonReportTests
{
    [Theory]
    [InlineData(0, 0, null)]
    [InlineData(1, 0, null)]
    [InlineData(1, 8, 0.75)]
    public void The_served_share_is_left_empty_when_nobody_arrived(int dayCount, int arrived, double? share)
    {
        var days = new List<DayReport>();
        for (int i = 0; i < dayCount; i++) days.Add(new DayReport { Day = i + 1, Arrived = arrived, Served = arrived * 3 / 4 });
        var summary = JsonNode.Parse(SeasonReport.Json(1, 0, 0, days))!["summary"]!;
        Assert.Equal(share, summary["served_share"]?.GetValue<double>());
        if (dayCount > 0) Assert.DoesNotContain("100", SeasonReport.Line(days[0]));
    }
}
