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
        // Bounded as the history reads itself: a file past its size is read as far as it may be.
        string? text = FileStore.Read(DayHistory.FileName, DayHistory.MaxBytes, headOfLarger: true).Text;
        if (text is null) return 0;
        int n = 0;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0) continue;
            if (JsonTree.Parse(line)?.Root is JsonObject o && BookFile.Count(o[StarsKey]) >= AllStars) n++;
        }
        return n;
    }
}
