namespace ZombieShawarma.Game;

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
        // The day reads "第 4 天" in Chinese and "Day 4" in English.
        Glossary.Add("第", "Day");
        Glossary.Add("天", "");
        UiKit.Label(hud, "DayBefore", "第", V.DayBefore, V.FontSize, V.Ink);
        game.day = UiKit.Label(hud, "day", DayLoopValues.TestDay.ToString(), V.DayLabel, V.FontSize, V.Ink);
        UiKit.Label(hud, "DayAfter", "天", V.DayAfter, V.FontSize, V.Ink);

        UiKit.Panel(hud, "ClockPill", V.ClockPill, V.Pill, V.PillRadius);
        UiKit.Icon(hud, "ClockIcon", "icon_clock", V.ClockIcon);
        game.time = UiKit.Label(hud, "time", ClockLabel.Format(0), V.ClockLabel, V.FontSize, V.Ink, TextAlign.Left);
        game.clock_anim = SceneAnimations.ClockFlow(game.time, V.ClockWarning);

        UiKit.Button(hud, "PauseButton", V.PauseButton, V.PauseButtonColor, V.PillRadius, game.pause_game, icon: "icon_pause");

        var repoint = roots.Camera.gameObject.AddComponent<UI_Repoint>();
        repoint.coin_ui = game.coin_text;
        repoint.day_ui = game.day;
        repoint.tinm_ui = game.time;

        var banner = new GameObject("StartBanner", hud);
        var card = UiKit.Group(banner.transform, "Banner");
        UiKit.Panel(card.transform, "Edge", new Rect(V.Banner.x - 8, V.Banner.y - 8, V.Banner.width + 16, V.Banner.height + 16), V.BannerEdge, 48f);
        UiKit.Panel(card.transform, "Board", V.Banner, V.BannerColor, 40f);
        UiKit.Gloss(UiKit.Label(card.transform, "Title", "开门营业！", new Rect(V.Banner.x, V.Banner.y + 24, V.Banner.width, 120), V.BannerFontSize, V.BannerInk),
            UiKit.Label(card.transform, "Gloss", "Open for business", new Rect(V.Banner.x, V.Banner.y + 146, V.Banner.width, 50), V.BannerGlossSize, V.BannerInk));
        card.SetActive(false);
        game.start_an = SceneAnimations.StartBanner(banner, card, V.BannerSeconds);
    }
}
