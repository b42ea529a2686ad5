/*
 * Lays out the kitchen's top bar from the fixed rects of HudLook and stores the parts that change,
 * the coin, day and clock labels with their animations, on roots.Game. The backing pills and icons
 * are not kept, since nothing here needs them again. The notice board is built along with the HUD
 * because the opening banner is posted to it.
 */
namespace ZombieShawarma.Game;

using T = HudTexts;
using V = HudLook;

public static class HudBuilder
{
    /// <summary>Coins, day and clock along the top, the pause button at the top right, the notice board and
    /// the start banner.</summary>
    public static void Build(GamePlayRoots roots)
    {
        NoticeBoardBuilder.Build();
        var hud = roots.Hud;
        var game = roots.Game;

        UiKit.Panel(hud, "CoinPill", V.CoinPill, V.Pill, V.PillRadius);
        UiKit.Icon(hud, "CoinIcon", "icon_coin", V.CoinIcon);
        game.coin_text = UiKit.Label(hud, "coin_text", "0$", V.CoinLabel, V.FontSize, V.Ink, TextAlign.Left);
        game.coin_text_ui = game.coin_text.gameObject;
        game.coin_text_an = SceneAnimations.CoinPunch(game.coin_text.gameObject);

        UiKit.Panel(hud, "DayPill", V.DayPill, V.Pill, V.PillRadius);
        UiKit.Icon(hud, "DayIcon", "icon_calendar", V.DayIcon);
        // These labels are given only the Chinese words, so their English partners are registered
        // in the Glossary. The number between them is a label of its own and can change alone.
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

        // Takes the same three labels that were stored on the game above, so this must come after
        // they are made.
        var repoint = roots.Camera.gameObject.AddComponent<UI_Repoint>();
        repoint.coin_ui = game.coin_text;
        repoint.day_ui = game.day;
        repoint.tinm_ui = game.time;

        // The opening banner goes through the notice board like every other notice.
        var opening = Notice.Line(T.Open, T.OpenGloss, V.BannerSeconds, NoticeStyle.Banner);
        // The notice is prepared now, but posting it is left to the callback and does not happen
        // during the build.
        game.start_an = SceneAnimations.PostOnStart(new GameObject("StartBanner", hud), () => NoticeBoard.Post(opening));
    }
}
