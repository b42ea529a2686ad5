/*
 * Builds the kitchen scene's pause, end-of-day and win panels and stores them, with the sliders
 * and number labels that change later, in fields of the game manager. Build runs first and calls
 * one method per panel; each starts from Card, fills it through the row and button helpers and
 * hides the panel before returning it. The report, the retry results and the count-up are attached
 * afterwards, because they need the finished panels and the labels stored on the manager.
 * Positions are design coordinates offset from the card's rectangle, with y growing downwards.
 */
namespace ZombieShawarma.Game;

using T = DayPanelTexts;
using V = PanelLook;

public static class DayPanelBuilder
{
    /// <summary>The pause panel, the end-of-day panel and the boss day's win panel, all hidden at the start.</summary>
    public static void Build(GamePlayRoots roots)
    {
        var game = roots.Game;
        game.pause_panel = BuildPausePanel(roots.Panels, game, roots.Guide);
        game.end_panel = BuildEndPanel(roots.Panels, game);
        game.wine_panel = BuildWinPanel(roots.Panels, game);
        // Must follow the panel builds above: the report is given the transforms of the end and
        // win panels. The ledger it returns is used only when there is a retry object.
        var ledger = DayReportBuilder.Build(roots.Managers, game, roots.CustomerManager, roots.Spawner, roots.Goals, game.end_panel.transform,
            game.wine_panel.transform);
        if (roots.Retry is not null) GoalsBuilder.Results(ledger, roots.Retry, game.end_panel.transform, game.wine_panel.transform);
        // The labels are read from the manager here, so BuildEndPanel and BuildWinPanel must
        // already have set them. Only the two coin rows count up; customers served and days open
        // are left out.
        CountUpOnShow.Add(game.end_panel, V.CountUpSeconds, game.end_coin_text, game.end_sum_coin_text);
        CountUpOnShow.Add(game.wine_panel, V.CountUpSeconds, game.wine_coin_text, game.wine_sum_coin_text);
    }

    static GameObject BuildPausePanel(Transform parent, Game_Manager game, FirstDayGuide? guide)
    {
        var (panel, card) = Card(parent, "pause_panel", V.PauseCard);
        var r = V.PauseCard;
        Title(card, r, T.Pause, T.PauseGloss);

        game.bgm_slider = VolumeRow(card, r, 0, "icon_music", T.Music, T.MusicGloss, OnMusic);
        game.vxf_slider = VolumeRow(card, r, 1, "icon_sound", T.Sound, T.SoundGloss, OnEffects);

        // Two rows of two buttons, laid out from the card's bottom edge. This lower row leaves 34
        // units beneath its 96-high buttons, and the upper one at y - 116 leaves a gap of 20.
        float y = r.y + r.height - 130;
        // Three gutters of 40 surround two columns. A card 700 wide gives w = 290, so the second
        // column starts at 80 + 290 = 370 and ends at 660, 40 short of the edge.
        float w = (r.width - 3 * 40) / 2;
        var settings = SettingsPanelBuilder.Build(parent);
        var open = ActionButton(card, new Rect(r.x + 40, y - 116, w, 96), T.Settings, T.SettingsGloss, "icon_pause", V.Home, () => settings.SetActive(true));
        var guideButton = ActionButton(card, new Rect(r.x + 80 + w, y - 116, w, 96), T.Guide, T.GuideGloss, "star", V.Shop, () =>
        {
            // Resumes the day before the guide begins. With no guide the button still resumes and
            // does nothing more.
            game.recover_game();
            guide?.Begin();
        });
        panel.AddComponent<GuideButtonGate>().Button = guideButton.gameObject;
        var resume = ActionButton(card, new Rect(r.x + 40, y, w, 96), T.Resume, T.ResumeGloss, "icon_play", V.Go, game.recover_game);
        // LeaveDayPanel.Build runs now, while the panel is built, and returns the action for the
        // click. Pressing the button therefore opens the question; only its own menu choice loads
        // the menu scene.
        var menu = ActionButton(card, new Rect(r.x + 80 + w, y, w, 96), T.Menu, T.MenuGloss, "icon_home", V.Home, LeaveDayPanel.Build(parent, game));
        // Esc stays the pause key here: it resumes.
        var keys = FocusKit.Add(panel, card, null, open, guideButton, resume, menu);
        // Inserted at 0 and 1 so that music, then sound, come ahead of the buttons, matching their
        // place at the top of the card.
        keys.items.Insert(0, FocusKit.Item(game.bgm_slider!, V.VolumeStep));
        keys.items.Insert(1, FocusKit.Item(game.vxf_slider!, V.VolumeStep));
        panel.SetActive(false);
        return panel;
    }

    // Sliders reach the scene's audio manager when moved, not when built.
    static void OnMusic(float v) => Audio_Manager.Instance?.change_BGM_Volum(v);
    /// <summary>
    /// With no audio manager instance the change is dropped without an error, as for the music.
    /// </summary>
    static void OnEffects(float v) => Audio_Manager.Instance?.change_SXF_Volum(v);

    static GameObject BuildEndPanel(Transform parent, Game_Manager game)
    {
        // The totals share the panel with the day's report (on their right).
        var (panel, card) = Card(parent, "end_panel", ReportLook.EndCard);
        var r = ReportLook.EndCard;
        Title(card, r, T.ClosingTime, T.ClosingTimeGloss);
        game.end_coin_text = ResultRow(card, r, 0, "coin_gold", T.Collected, T.CollectedGloss);
        game.end_sum_coin_text = ResultRow(card, r, 1, "icon_coin", T.Balance, T.BalanceGloss);
        game.end_consumer_text = ResultRow(card, r, 2, "happy_face", T.Served, T.ServedGloss);
        ResultButtons(card, r, game);
        panel.SetActive(false);
        return panel;
    }

    static GameObject BuildWinPanel(Transform parent, Game_Manager game)
    {
        // Beside the day's report, as on the end panel.
        var (panel, card) = Card(parent, "wine_panel", ReportLook.EndCard);
        var r = ReportLook.EndCard;
        UiKit.Icon(card, "Trophy", "trophy", new Rect(r.x + 40, r.y + 28, 120, 120));
        UiKit.Icon(card, "Diamond", "diamond", new Rect(r.x + r.width - 160, r.y + 28, 120, 120));
        Title(card, r, T.BossDefeated, T.BossDefeatedGloss);
        // The days row takes row 0 here, so the coin rows sit one lower than on the end panel.
        game.wine_day_text = ResultRow(card, r, 0, "icon_calendar", T.DaysOpen, T.DaysOpenGloss);
        game.wine_coin_text = ResultRow(card, r, 1, "coin_gold", T.Collected, T.CollectedGloss);
        game.wine_sum_coin_text = ResultRow(card, r, 2, "icon_coin", T.Balance, T.BalanceGloss);
        ResultButtons(card, r, game);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A full-screen dimmer that takes every press, with a card on it; widgets go into the returned
    /// content group in design coordinates.</summary>
    static (GameObject panel, Transform card) Card(Transform parent, string name, Rect rect)
    {
        var panel = UiKit.Panel(parent, name, new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight), V.Dim, 0f, blocksPresses: true).gameObject;
        // Six units larger on each side, with a radius larger by the same six, so an even border
        // shows around the card placed over it.
        UiKit.Panel(panel.transform, "Edge", new Rect(rect.x - 6, rect.y - 6, rect.width + 12, rect.height + 12), V.CardEdge, V.CardRadius + 6);
        UiKit.Panel(panel.transform, "Card", rect, V.Card, V.CardRadius);
        // The content group is created after the card and is not placed at its corner, so widgets
        // must add r.x and r.y themselves.
        return (panel, new GameObject("Content", panel.transform).transform);
    }

    static void Title(Transform card, Rect r, string title, string gloss)
    {
        UiKit.Gloss(UiKit.Label(card, "Title", title, new Rect(r.x, r.y + 30, r.width, 80), V.TitleSize, V.Ink),
            UiKit.Label(card, "TitleGloss", gloss, new Rect(r.x, r.y + 110, r.width, 40), V.GlossSize, V.SoftInk));
    }

    static Slider VolumeRow(Transform card, Rect r, int row, string icon, string caption, string gloss, Action<float> changed)
    {
        // Rows start below the title block, which ends at r.y + 150, and step by 120: row 0 is at
        // 190, row 1 at 310.
        float y = r.y + 190 + row * 120;
        UiKit.Icon(card, caption + "Icon", icon, new Rect(r.x + 50, y, 72, 72));
        UiKit.Gloss(UiKit.Label(card, caption, caption, new Rect(r.x + 136, y - 4, 150, 50), V.RowSize, V.Ink, TextAlign.Left),
            UiKit.Label(card, caption + "Gloss", gloss, new Rect(r.x + 136, y + 44, 150, 30), LanguageLook.Readable(V.GlossSize * 0.85f), V.SoftInk, TextAlign.Left));
        return UiKit.Slider(card, caption + "Slider", new Rect(r.x + 300, y + 16, r.width - 350, 40), V.Go, changed);
    }

    static Text ResultRow(Transform card, Rect r, int row, string icon, string caption, string gloss)
    {
        // Each band is 96 high in a step of 110, leaving 14 between rows. Row 2 gives y = r.y +
        // 400, with its band from 392 to 488.
        float y = r.y + 180 + row * 110;
        UiKit.Panel(card, caption + "Row", new Rect(r.x + 40, y - 8, r.width - 80, 96), V.CardEdge.WithAlpha(0.14f), 20f);
        UiKit.Icon(card, caption + "Icon", icon, new Rect(r.x + 60, y, 80, 80));
        UiKit.Gloss(UiKit.Label(card, caption, caption, new Rect(r.x + 160, y - 2, 300, 50), V.RowSize, V.Ink, TextAlign.Left),
            UiKit.Label(card, caption + "Gloss", gloss, new Rect(r.x + 160, y + 46, 300, 30), LanguageLook.Readable(V.GlossSize * 0.85f), V.SoftInk, TextAlign.Left));
        // Starts at "0" and is returned so the caller can store it on the manager. The right edge
        // stays 60 inside the card.
        return UiKit.Label(card, caption + "Value", "0", new Rect(r.x + r.width - 300, y, 240, 80), V.ValueSize, V.Ink, TextAlign.Right);
    }

    /// <summary>The day has already been advanced when these show, so "next day" just reloads the kitchen.</summary>
    static void ResultButtons(Transform card, Rect r, Game_Manager game)
    {
        var row = V.ResultButtonRow(r, r.y + r.height - 130, 96);
        // Three equal buttons share the row with two gaps. For a row of 640 and a gap of 20, w is
        // 200 and step 220, so the last button runs from 440 to 640.
        float w = (row.width - 2 * V.ResultButtonGap) / 3, step = w + V.ResultButtonGap;
        ActionButton(card, new Rect(row.x, row.y, w, row.height), T.NextDay, T.NextDayGloss, "icon_next", V.Go, game.load_game_scene);
        ActionButton(card, new Rect(row.x + step, row.y, w, row.height), T.Store, T.StoreGloss, "icon_store", V.Shop, game.load_shop_scene);
        ActionButton(card, new Rect(row.x + 2 * step, row.y, w, row.height), T.Menu, T.MenuGloss, "icon_home", V.Home, game.load_menu_scene);
    }

    /// <summary>
    /// The Chinese text is passed twice, as the button's object name and as its caption, so
    /// changing a caption also renames the object.
    /// </summary>
    static Button ActionButton(Transform card, Rect rect, string text, string gloss, string icon, Color color, Action click) =>
        UiKit.Button(card, text, rect, color, V.ButtonRadius, click, text, gloss, icon);
}
