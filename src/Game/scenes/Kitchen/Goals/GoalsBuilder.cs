/*
 * Creates the scene objects for the day's goals and wires them to the data they show. Build makes
 * the tracker first, because the card and banner views are each handed that same tracker, and it
 * leaves the DayRetry in roots.Retry. Results is a separate step: it needs the ledger, a DayRetry
 * and both closing panels to exist already, and it hooks one results view per panel to the
 * ledger's Ended event. Chips, stars and lines are all counted by GoalDraw.Count, so the card and
 * the end strips stay in step.
 */
namespace ZombieShawarma.Game;

using P = PanelLook;
using V = GoalsLook;

/// <summary>The day's goals: the tracker and the morning's save among the managers, the HUD's card and streak
/// pill, the goals' cards after the opening banner, and the goals with their stars on the panels that close the day.</summary>
public static class GoalsBuilder
{
    public static GoalTracker Build(GamePlayRoots roots)
    {
        var tracker = new GameObject(nameof(GoalTracker), roots.Managers.transform).AddComponent<GoalTracker>();
        // With no current world the seed falls back to 0, so Keep still receives a number.
        tracker.Keep(roots.Game, roots.CustomerManager, World.Current?.Seed ?? 0, GoalTuning.Scale);
        roots.Retry = new GameObject(nameof(DayRetry), roots.Managers.transform).AddComponent<DayRetry>();
        BuildCard(roots.Hud, tracker);
        BuildBanner(roots.Hud, tracker);
        return tracker;
    }

    static void BuildCard(Transform hud, GoalTracker tracker)
    {
        // The view sits on this root and not on the card, so hiding the card below leaves the
        // view's own object active.
        var root = new GameObject("Goals", hud);
        var view = root.AddComponent<GoalCard>();
        view.Tracker = tracker;

        var pill = UiKit.Group(root.transform, "StreakPill");
        UiKit.Panel(pill.transform, "StreakBacking", V.StreakPill, HudLook.Pill, HudLook.PillRadius);
        UiKit.Icon(pill.transform, "StreakIcon", "sparkle", V.StreakIcon);
        ReportLabel.Build(pill.transform, "StreakCaption", V.StreakCaption, V.StreakCaptionSize, HudLook.Ink, TextAlign.Left,
            (GoalTexts.StreakCaption, GoalTexts.StreakCaptionGloss));
        view.Streak = UiKit.Label(pill.transform, "streak", "0", V.StreakLabel, HudLook.FontSize, HudLook.Ink, TextAlign.Right);
        view.StreakPill = pill;

        var card = UiKit.Group(root.transform, "GoalCard");
        view.Chips = new GoalChip[GoalDraw.Count];
        for (int i = 0; i < view.Chips.Length; i++)
        {
            var n = (i + 1).ToString();
            // Backing, icons and words get default rects here, because a chip's width differs
            // between an ordinary day and a boss day; only names, colours and text sizes are
            // settled now.
            var chip = new GoalChip
            {
                Backing = UiKit.Panel(card.transform, "GoalChip" + n, default, V.Chip, HudLook.PillRadius),
                Icon = UiKit.Icon(card.transform, "GoalIcon" + n, "star", default),
                Star = UiKit.Icon(card.transform, "GoalStar" + n, "star", default),
            };
            var zh = UiKit.Label(card.transform, "GoalText" + n, "", default, V.ChipTextSize, HudLook.Ink, TextAlign.Left);
            var en = UiKit.Label(card.transform, "GoalTextGloss" + n, "", default, V.ChipGlossSize, P.SoftInk, TextAlign.Left);
            chip.Words = new ReportLabel(zh, en);
            view.Chips[i] = chip;
        }
        view.Card = card;
        card.SetActive(false);
    }

    static void BuildBanner(Transform hud, GoalTracker tracker)
    {
        var view = new GameObject("GoalBanner", hud).AddComponent<GoalBanner>();
        (view.Tracker, view.Seconds) = (tracker, V.NoticeSeconds);
    }

    /// <summary>The goals of the closed day on each panel that can close it, filled when the ledger closes the day.</summary>
    public static void Results(DayLedger ledger, DayRetry retry, Transform endPanel, Transform winPanel)
    {
        // Both views hear the same event, whichever way the day closes; each carries its own Won
        // flag to tell its panel's outcome apart.
        ledger.Ended += BuildResults(endPanel, retry, won: false).Show;
        ledger.Ended += BuildResults(winPanel, retry, won: true).Show;
    }

    static GoalResultsView BuildResults(Transform panel, DayRetry retry, bool won)
    {
        var strip = UiKit.Group(panel, "day_goals");
        var view = strip.AddComponent<GoalResultsView>();
        (view.Strip, view.Won, view.StarOff) = (strip, won, V.StarOff);
        var r = V.EndStrip;
        float e = V.EndEdge;
        // The edge is the strip grown by e on all four sides and is drawn first, so the card
        // covers all but a border 6 wide. The card's radius is e smaller to keep the two corners
        // parallel.
        UiKit.Panel(strip.transform, "Edge", new Rect(r.x - e, r.y - e, r.width + 2 * e, r.height + 2 * e), P.CardEdge, P.CardRadius);
        UiKit.Panel(strip.transform, "Card", r, P.Card, P.CardRadius - e);
        view.Stars = new Image[GoalDraw.Count];
        view.Lines = new ReportLabel[GoalDraw.Count];
        for (int i = 0; i < GoalDraw.Count; i++)
        {
            // Chip i starts i chip widths after the left pad. Its star is centred in the strip's
            // height, and its words start 36 further on (star 32, gap 4) and end 4 short of the
            // next chip.
            float x = r.x + V.EndPad + i * V.EndChipWidth;
            view.Stars[i] = UiKit.Icon(strip.transform, "GoalResultStar" + (i + 1), "star", new Rect(x, r.y + (r.height - V.EndStar) / 2, V.EndStar, V.EndStar));
            view.Lines[i] = ReportLabel.Build(strip.transform, "GoalResult" + (i + 1), new Rect(x + V.EndStar + V.EndGap, r.y + 14, V.EndChipWidth - V.EndStar - 2 * V.EndGap, 0),
                V.EndTextSize, P.Ink);
        }
        view.Retry = UiKit.Button(strip.transform, "RetryDay", V.RetryButton, V.RetryColor, P.ButtonRadius, () => retry.Retry(),
            GoalTexts.Retry, GoalTexts.RetryGloss, "icon_play").gameObject;
        // The strip starts hidden, yet Show still runs because the ledger calls it as a plain
        // delegate.
        strip.SetActive(false);
        return view;
    }
}
