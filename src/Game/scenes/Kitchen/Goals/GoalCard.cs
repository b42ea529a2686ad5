namespace ZombieShawarma.Game;

using V = GoalsLook;

/// <summary>The HUD's card of the day's goals with their live progress, and the streak pill. The chips are laid
/// out once the goals are drawn: wide on an ordinary day, narrow beside the boss's stage bar.</summary>
public sealed class GoalCard : Component
{
    public GoalTracker? Tracker;
    public GameObject? Card, StreakPill;
    public GoalChip[] Chips = Array.Empty<GoalChip>();
    public Text? Streak;

    bool laidOut;
    int shownStreak = -1;
    // The streak's texts, made with the HUD rather than as the streak grows.
    static readonly NumberText streaks = new("", "", V.KeptStreakTexts);

    protected override void Start() => streaks.Warm(V.KeptStreakTexts - 1);

    // After the tracker's own late update: a step's progress is drawn in that step.
    protected override void LateUpdate()
    {
        if (Tracker is null) return;
        if (Streak is not null && Tracker.Streak != shownStreak)
        {
            shownStreak = Tracker.Streak;
            Streak.text = streaks.Of(shownStreak);
        }
        if (!Tracker.Drawn) return;
        if (!laidOut) LayOut();
        var goals = Tracker.Goals;
        for (int i = 0; i < Chips.Length && i < goals.Count; i++) Chips[i].Show(goals[i], V.Chip, V.ChipMet, V.StarOff);
    }

    void LayOut()
    {
        laidOut = true;
        var goals = Tracker!.Goals;
        Card?.SetActive(goals.Count > 0);
        bool boss = goals.Count > 0 && goals[0].Kind == GoalKind.BossWin;
        // The boss's goals ask for no streak: its pill gives its room to the narrow chips.
        StreakPill?.SetActive(!boss);
        float left = boss ? V.StreakPill.x : V.CardX, right = boss ? V.BossCardRight : V.CardRight;
        float width = (right - left - V.ChipGap * (Chips.Length - 1)) / Chips.Length;
        for (int i = 0; i < Chips.Length; i++)
        {
            var c = Chips[i];
            bool shown = i < goals.Count;
            c.Backing.gameObject.SetActive(shown);
            c.Icon.gameObject.SetActive(shown);
            c.Star.gameObject.SetActive(shown && !boss);
            c.Words.Chinese.gameObject.SetActive(shown);
            c.Words.English.gameObject.SetActive(shown);
            if (!shown) continue;
            c.Narrow = boss;
            c.Icon.sprite = Sprite.Get(GoalChip.Picture(goals[i].Kind));
            float x = left + i * (width + V.ChipGap), y = V.CardY + (V.CardHeight - V.ChipIcon) / 2;
            var r = new Rect(x, V.CardY, width, V.CardHeight);
            UiKit.Place(c.Backing.rectTransform!, r);
            UiKit.Place(c.Icon.rectTransform!, new Rect(x + V.ChipPad, y, V.ChipIcon, V.ChipIcon));
            float textX = x + V.ChipPad * 2 + V.ChipIcon, textRight = r.xMax - V.ChipPad;
            if (!boss)
            {
                textRight -= V.ChipStar + V.ChipPad;
                UiKit.Place(c.Star.rectTransform!, new Rect(textRight + V.ChipPad, V.CardY + (V.CardHeight - V.ChipStar) / 2, V.ChipStar, V.ChipStar));
            }
            Words(c.Words, new Rect(textX, V.CardY + 4, textRight - textX, V.CardHeight - 8), boss);
        }
    }

    /// <summary>The chip's two lines, laid into its room (the Chinese above, the English under it).</summary>
    static void Words(ReportLabel words, Rect r, bool oneLine)
    {
        float main = oneLine ? r.height : r.height * 0.6f;
        UiKit.Place(words.Chinese.rectTransform!, new Rect(r.x, r.y, r.width, main));
        UiKit.Place(words.English.rectTransform!, new Rect(r.x, r.y + main - 2, r.width, r.height - main + 2));
        Bilingual.Link(words.Chinese, words.English);
    }
}
