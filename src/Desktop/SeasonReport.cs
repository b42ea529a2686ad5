/*
 * Turns the day reports of a season into indented JSON, and a single day into a console line. Json
 * writes the run's own fields, then calls Day for each report in list order and Summary for the
 * totals, all through one writer, so every object or array opened must be closed in the same
 * order. The summary also reads DecorBook.Current and AchievementBook, which hold the state of the
 * running process, so it has to be built in the process that played the season. SeedFanOut reads
 * these reports back by field name.
 */
using System.Text;
using System.Text.Json;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>The season's JSON report: the seed, the autoplay player's pace when it is not the expert one, wall
/// time, logged exceptions, one object per day, and a summary. Kinds and items are written by the game's own
/// enum names.</summary>
internal static class SeasonReport
{
    public static string Json(int seed, string? pace, bool challenge, double wallSeconds, int exceptions, IReadOnlyList<DayReport> days)
    {
        using var ms = new MemoryStream();
        // The writer buffers its output and flushes it when disposed, so this block must end
        // before the stream is turned into text, or the end of the report would be missing.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("seed", seed);
            // The expert pace is the player's own; a report of it reads as it always did.
            if (pace is not null && pace != AutoPace.Expert.Name) w.WriteString("pace", pace);
            // Likewise a run as designed has no challenge field; one with it says so, and each day its level.
            if (challenge) w.WriteBoolean("challenge", true);
            w.WriteNumber("wall_s", Math.Round(wallSeconds, 3));
            w.WriteNumber("exceptions", exceptions);
            w.WriteStartArray("days");
            foreach (var d in days) Day(w, d);
            w.WriteEndArray();
            w.WriteStartObject("summary");
            Summary(w, days);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(ms.ToArray());
    }

    static void Day(Utf8JsonWriter w, DayReport d)
    {
        w.WriteStartObject();
        w.WriteNumber("day", d.Day);
        w.WriteBoolean("boss", d.Boss);
        // The field is left out when the day has no level, unlike boss_result, which is written as
        // null.
        if (d.ChallengeLevel is { } level) w.WriteNumber("challenge_level", level);
        w.WriteNumber("length_s", Math.Round(d.LengthSeconds, 3));
        w.WriteNumber("steps", d.Steps);
        w.WriteNumber("wall_s", Math.Round(d.WallSeconds, 3));
        w.WriteStartObject("customers");
        // SeedFanOut reads arrived and served here, and earned under coins, as integers and
        // without a null check, so renaming one or writing it as a fraction makes its summary
        // throw.
        w.WriteNumber("arrived", d.Arrived);
        w.WriteNumber("served", d.Served);
        w.WriteNumber("left_angry", d.LeftAngry);
        w.WriteNumber("snowmen_caught", d.SnowmenCaught);
        w.WriteNumber("still_seated", d.StillSeated);
        w.WriteStartObject("by_kind");
        var kinds = Enum.GetValues<zombie_type>();
        // Counts are matched by position: the third value of the enum takes ByKind[2].
        // Enum.GetValues sorts by numeric value, so ByKind must follow that order and have an
        // entry for each value, or this throws.
        for (int i = 0; i < kinds.Length; i++) w.WriteNumber(kinds[i].ToString(), d.ByKind[i]);
        w.WriteEndObject();
        w.WriteEndObject();
        w.WriteStartObject("raiders");
        w.WriteNumber("thieves", d.Thieves);
        w.WriteNumber("thieves_beaten", d.ThievesBeaten);
        w.WriteNumber("jump", d.Jump);
        w.WriteNumber("jump_beaten", d.JumpBeaten);
        w.WriteNumber("balls", d.Balls);
        w.WriteNumber("balls_knocked", d.BallsKnocked);
        w.WriteEndObject();
        w.WriteStartObject("coins");
        w.WriteNumber("earned", d.CoinsEarned);
        w.WriteNumber("collected", d.CoinsCollected);
        w.WriteNumber("stolen", d.CoinsStolen);
        w.WriteNumber("left_on_counter", d.CoinsLeftOnCounter);
        w.WriteNumber("balance_end", d.BalanceEnd);
        w.WriteEndObject();
        w.WriteStartObject("stations");
        w.WriteNumber("frozen", d.StationsFrozen);
        w.WriteNumber("burning", d.StationsBurning);
        w.WriteEndObject();
        w.WriteStartArray("purchases");
        foreach (var p in d.Purchases) w.WriteStringValue(p.ToString());
        w.WriteEndArray();
        // A day without goals still writes an empty array; SeedFanOut takes a day's stars into its
        // spread only when this array has entries.
        w.WriteStartArray("goals");
        foreach (var g in d.Goals)
        {
            w.WriteStartObject();
            w.WriteString("id", g.Id);
            w.WriteNumber("target", g.Target);
            w.WriteNumber("value", g.Value);
            w.WriteBoolean("met", g.Met);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteNumber("stars", d.Stars);
        w.WriteStartArray("decor");
        foreach (var s in d.Decor) w.WriteStringValue(s);
        w.WriteEndArray();
        // The key is present on ordinary days too, with null, so a reader can tell them from a
        // boss day that was lost.
        if (!d.Boss) w.WriteNull("boss_result");
        else
        {
            w.WriteStartObject("boss_result");
            // A boss day with no recorded stage is written as stage 0.
            w.WriteNumber("stage_reached", d.BossStageReached ?? 0);
            w.WriteBoolean("won", d.BossWon);
            if (d.BossWonAtSeconds is { } wonAt) w.WriteNumber("won_at_s", Math.Round(wonAt, 3));
            else w.WriteNull("won_at_s");
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    static void Summary(Utf8JsonWriter w, IReadOnlyList<DayReport> days)
    {
        int arrived = 0, served = 0, earned = 0, stars = 0, goalDays = 0;
        foreach (var d in days)
        {
            arrived += d.Arrived;
            served += d.Served;
            earned += d.CoinsEarned;
            stars += d.Stars;
            // Counts the days that can earn stars, the divisor of stars_per_day: 9 stars over five
            // days of which one has no goals give 9 / 4 = 2.25, not 1.8.
            if (d.Goals.Count > 0) goalDays++;
        }
        w.WriteNumber("days", days.Count);
        // Nobody came (or no day was played): no share to read, rather than a perfect one.
        if (arrived == 0) w.WriteNull("served_share");
        else w.WriteNumber("served_share", Math.Round(served / (double)arrived, 4));
        w.WriteNumber("coins_earned", earned);
        // A balance is a running figure, so the last day's is taken rather than a sum; this relies
        // on the list being in the order of play. With no days it is 0.
        w.WriteNumber("balance_end", days.Count > 0 ? days[^1].BalanceEnd : 0);
        w.WriteBoolean("boss_faced", days.Any(d => d.Boss));
        w.WriteNumber("stars", stars);
        // Days with goals only: the first day has none.
        if (goalDays == 0) w.WriteNull("stars_per_day");
        else w.WriteNumber("stars_per_day", Math.Round(stars / (double)goalDays, 3));
        // The day whose store visit bought the last decor style; null while some style is still for sale.
        var done = days.LastOrDefault(d => d.Decor.Count > 0);
        // Both conditions are needed: OwnsAll tells that nothing is left to buy, and done gives
        // the last day with a purchase. If every style was owned before the first reported day,
        // done is null and so is the field.
        if (done is not null && DecorBook.Current.OwnsAll) w.WriteNumber("decor_done_day", done.Day);
        else w.WriteNull("decor_done_day");
        w.WriteStartArray("achievements");
        foreach (var (id, day) in AchievementBook.EarnedThisRun)
        {
            w.WriteStartObject();
            w.WriteString("id", id);
            w.WriteNumber("day", day);
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    /// <summary>One console line per day.</summary>
    public static string Line(DayReport d) =>
        $"day {d.Day,3}{(d.Boss ? " boss" : "     ")} served {d.Served,3}/{d.Arrived,-3} ({(d.Arrived == 0 ? "-" : d.ServedShare.ToString("P0"))}) left angry {d.LeftAngry,2} " +
        $"earned {d.CoinsEarned,4} collected {d.CoinsCollected,4}{(d.CoinsLeftOnCounter > 0 ? $" left {d.CoinsLeftOnCounter}" : "")} balance {d.BalanceEnd,5}" +
        (d.Goals.Count > 0 ? $" stars {d.Stars}/{d.Goals.Count}" : "") +
        (d.Thieves + d.Jump + d.Balls > 0
            ? $" thieves {d.ThievesBeaten}/{d.Thieves} jump {d.JumpBeaten}/{d.Jump} balls {d.BallsKnocked}/{d.Balls} stolen {d.CoinsStolen}"
            : "") +
        (d.Purchases.Count > 0 ? " bought " + string.Join(", ", d.Purchases) : "") +
        (d.Decor.Count > 0 ? " decor " + string.Join(", ", d.Decor) : "");
}
