using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>Days of the run's history with all three stars, read from each line's optional "stars" field
/// (lines without one, or damaged, count as none).</summary>
public static class StarDays
{
    public const string StarsKey = "stars";
    public const int AllStars = 3;

    public static int ThreeStarDays()
    {
        string? text = FileStore.ReadText(DayHistory.FileName);
        if (text is null) return 0;
        int n = 0;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            try
            {
                if (JsonNode.Parse(line) is JsonObject o && o[StarsKey] is JsonValue v && v.TryGetValue(out int stars) && stars >= AllStars) n++;
            }
            catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException) { }
        }
        return n;
    }
}
