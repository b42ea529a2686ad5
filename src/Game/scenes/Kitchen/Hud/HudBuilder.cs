namespace ZombieShawarma.Game;

using T = HudTexts;
using V = HudLook;

public static class HudBuilder
{
    /// <summary>Coins, day and clock along the top, the pause button at the top right, and the start banner.</summary>
    public static void Build(GamePlayRoots roots)
    {
        var hud = roots.Hud;
        var game = roots.Game;

        UiKit.Panel(hud, "CoinPill", V.CoinPill, V.Pill, V.PillRadius);
        UiKit.Icon(hud, "CoinIcon", "icon_coin", V.CoinIcon);
        game.coin_text = UiKit.Label(hud, "coin_text", "0$", V.CoinLabel, V.FontSize, V.Ink, TextAlign.Left);
        game.coin_text_ui = game.coin_text.gameObject;
        game.coin_text_an = SceneAnimations.CoinPunch(game.coin_text.gameObject);

        UiKit.Panel(hud, "DayPill", V.DayPill, V.Pill, V.PillRadius);
        UiKit.Icon(hud, "DayIcon", "icon_calendar", V.DayIcon);
        Glossary.Add(T.DayBefore, T.DayBeforeGloss);
        Glossary.Add(T.DayAfter, T.DayAfterGloss);
        UiKit.Label(hud, "DayBefore", T.DayBefore, V.DayBefore, V.FontSize, V.Ink);
        game.day = UiKit.Label(hud, "day", DayLoopValues.TestDay.ToString(), V.DayLabel, V.FontSize, V.Ink);
        UiKit.Label(hud, "DayAfter", T.DayAfter, V.DayAfter, V.FontSize, V.Ink);

        UiKit.Panel(hud, "ClockPill", V.ClockPill, V.Pill, V.PillRadius);
        UiKit.Icon(hud, "ClockIcon", "icon_clock", V.ClockIcon);
        game.time = UiKit.Label(hud, "time", ClockLabel.Format(0), V.ClockLabel, V.FontSize, V.Ink, TextAlign.Left);
        game.clock_anim = SceneAnimations.ClockFlow(game.time, V.ClockWarning);

        UiKit.Button(hud, "PauseButton", V.PauseButton, V.PauseButtonColor, V.PillRadius, game.pause_game, icon: "icon_pause");

        var repoint = roots.Camera.gameObject.AddComponent<UI_Repoint>();
        repoint.coin_ui = game.coin_text;
        repoint.day_ui = game.day;
        repoint.tinm_ui = game.time;

        var start = Banner(hud, "StartBanner", V.Banner, V.BannerColor, V.BannerFontSize, V.BannerGlossSize, T.Open, T.OpenGloss);
        game.start_an = start.animator;
    }

    /// <summary>A banner that pops in on the trigger "start", stays a moment and goes; presses go through it.</summary>
    public static (Animator animator, Text title, Text gloss) Banner(Transform hud, string name, Rect r, Color color, float titleSize,
        float glossSize, string title, string gloss)
    {
        var banner = new GameObject(name, hud);
        var card = UiKit.Group(banner.transform, "Banner");
        UiKit.Panel(card.transform, "Edge", new Rect(r.x - 8, r.y - 8, r.width + 16, r.height + 16), V.BannerEdge, 48f);
        UiKit.Panel(card.transform, "Board", r, color, 40f);
        float titleHeight = r.height * 0.55f;
        var titleLabel = UiKit.Label(card.transform, "Title", title, new Rect(r.x, r.y + r.height * 0.11f, r.width, titleHeight), titleSize, V.BannerInk);
        var glossLabel = UiKit.Label(card.transform, "Gloss", gloss, new Rect(r.x, r.y + r.height * 0.11f + titleHeight, r.width, r.height * 0.23f),
            glossSize, V.BannerInk);
        UiKit.Gloss(titleLabel, glossLabel);
        card.SetActive(false);
        return (SceneAnimations.StartBanner(banner, card, V.BannerSeconds), titleLabel, glossLabel);
    }
}
