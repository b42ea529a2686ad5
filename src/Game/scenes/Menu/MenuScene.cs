/*
 * Assembles the main menu in one pass: the shared frame and scenery first, then two canvases, with
 * the panels sorted above the ordinary controls. A single `menu_control` receives the texts,
 * sliders and start buttons as they are made, and its methods are what the buttons and sliders
 * call. Panels are built before the buttons that open them, because those buttons capture the
 * finished panel. Positions come from `MenuLook` and words from `MenuTexts`, and the row helpers
 * turn a row number into a place on the card.
 */
namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using P = PanelLook;
using T = MenuTexts;
using V = MenuLook;

/// <summary>The main menu "menu_scene": the title, the saved day, day length and balance, the buttons
/// that start or continue the game, the boss mode, the store, clearing the save and quitting, the two
/// volumes, and the one-time bonus panel. Customers wait at the kitchen window behind it.</summary>
public static class MenuScene
{
    public const string Name = SceneNames.Menu;

    public static void Build()
    {
        F.Build(isMenuScene: true);
        BuildScenery(new GameObject("Scenery").transform);

        var ui = UiKit.Canvas("MenuUI", V.UiSortingOrder).transform;
        var panels = UiKit.Canvas("MenuPanels", V.PanelsSortingOrder).transform;
        // Made before any control, since the helpers below both fill its fields and bind its
        // methods to presses.
        var menu = new GameObject(nameof(menu_control)).AddComponent<menu_control>();

        menu.title_rect = BuildTitle(ui);
        BuildInfo(ui, menu);
        // The difficulty panel comes first because confirming a cleared save calls it. The clear
        // and bonus panels follow, ahead of `BuildButtons` and `BuildSettings`, which take them as
        // arguments.
        var difficulty = DifficultyPanelBuilder.Build(panels, offers: true);
        var clear = BuildClearPanel(panels, menu, difficulty);
        var bonus = BonusPanelBuilder.Build(panels);
        BuildButtons(ui, menu, clear);
        BuildSettings(ui, menu, bonus);
        BuildTip(ui);
        BuildSettingsButton(ui, panels);
        ProgressPanelBuilder.Build(ui, panels);
        ChallengeOffer.Build(ui);
        StarTotalBuilder.Build(ui);
        // Its button takes the right half of the settings card's last row, beside the bonus button
        // placed by `BuildSettings`, so the two rectangles must be moved together.
        AchievementPanelBuilder.Build(ui, panels, V.AchievementsButton);
    }

    /// <summary>
    /// Positions here are world units, not the design pixels of the other helpers. The shawarma
    /// takes the order one above its bubble, so it is drawn on it, and the bubble in turn lies over
    /// the customers.
    /// </summary>
    static void BuildScenery(Transform parent)
    {
        F.Scenery(parent, "zombie_ordinary", "zombie_ordinary", new Vector2(4.0f, 0.35f), 2.4f, V.SceneryOrder);
        F.Scenery(parent, "zombie_newspaper", "zombie_newspaper", new Vector2(6.25f, 0.3f), 2.4f, V.SceneryOrder);
        F.Scenery(parent, "zombie_basketball", "zombie_basketball", new Vector2(8.45f, 0.4f), 2.4f, V.SceneryOrder);
        F.Scenery(parent, "bubble", "bubble", new Vector2(5.0f, 2.55f), 1.5f, V.BubbleOrder);
        F.Scenery(parent, "bubble_shawarma", "shawarma", new Vector2(5.0f, 2.75f), 0.85f, V.BubbleOrder + 1);
    }

    static RectTransform BuildTitle(Transform ui)
    {
        F.Card(ui, "TitleCard", V.TitleCard, blocksPresses: false);
        UiKit.Icon(ui, "TitleShawarma", "shawarma", V.TitleLeftIcon);
        UiKit.Icon(ui, "TitleZombie", "zombie_ordinary", V.TitleRightIcon);
        var title = UiKit.Gloss(UiKit.Label(ui, "title", T.Title, V.Title, V.TitleSize, V.TitleInk),
            UiKit.Label(ui, "titleGloss", T.TitleGloss, V.TitleGloss, V.TitleGlossSize, P.SoftInk));
        // The caller stores this rectangle in `title_rect`, so the whole title can be moved or
        // scaled through `menu_control`.
        return title.rectTransform!;
    }

    static void BuildInfo(Transform ui, menu_control menu)
    {
        F.Card(ui, "InfoCard", V.InfoCard, blocksPresses: false);
        menu.day_text = InfoRow(ui, 0, "icon_calendar", T.Day, T.DayGloss);
        menu.time_text = InfoRow(ui, 1, "icon_clock", T.DayLength, T.DayLengthGloss);
        menu.coin_text = InfoRow(ui, 2, "icon_coin", T.Coins, T.CoinsGloss);
    }

    /// <summary>
    /// Builds one line of the saved-progress card and returns its value label, empty, for
    /// `menu_control` to hold. Object names are made from the caption, so captions must differ and
    /// rewording one renames its objects.
    /// </summary>
    static Text InfoRow(Transform ui, int row, string icon, string caption, string gloss)
    {
        var r = V.InfoCard;
        // Row 2 starts at 296 + 2 * 100 = 496 and its strip is 88 high, ending at 584, inside the
        // card's lower edge at 604. A fourth row would need a taller card.
        float y = V.InfoRowTop + row * V.InfoRowStep;
        UiKit.Panel(ui, caption + "Row", new Rect(r.x + 18, y, r.width - 36, V.InfoRowStep - 12), P.CardEdge.WithAlpha(0.14f), 20f);
        UiKit.Icon(ui, caption + "Icon", icon, new Rect(r.x + 30, y + 12, 70, 70));
        F.Caption(ui, caption, caption, gloss, new Rect(r.x + 112, y + 8, 180, 0), V.InfoCaptionSize);
        return UiKit.Label(ui, caption + "Value", "", new Rect(r.x + 250, y + 8, r.width - 290, 78), V.InfoValueSize, P.Ink, TextAlign.Right);
    }

    static void BuildButtons(Transform ui, menu_control menu, GameObject clearPanel)
    {
        // Rows start at 280, 392, 504 and 616, leaving 16 pixels between buttons. The last one
        // lines up with the settings button at the left, which has its own rectangle in
        // `MenuLook`.
        Rect Row(int i) => new(V.ButtonX, V.ButtonTop + i * V.ButtonStep, V.ButtonWidth, V.ButtonHeight);

        // A soft glow breathes behind the way into the game, so a new player sees where to start.
        var start = Row(0);
        // The glow reaches 12 pixels past the button on every side, hence the doubled spread in
        // the width and height: 594 x 120 around a button of 570 x 96.
        var glow = UiKit.Panel(ui, "start_glow", new Rect(start.x - V.StartGlowSpread, start.y - V.StartGlowSpread,
            start.width + 2 * V.StartGlowSpread, start.height + 2 * V.StartGlowSpread), V.StartGlow, V.StartGlowRadius);
        var blink = glow.gameObject.AddComponent<UI_Animation_Image>();
        blink.image_Fade = glow;
        blink.duration = V.StartGlowSeconds;
        EveryFrame.Bind(glow.gameObject, blink.Image_ChangeFade);

        // The new-game and continue buttons fill the same place and run the same method; only
        // their words differ. `menu_control` holds both objects, and just one should be visible at
        // a time.
        menu.newgame_btn = F.Action(ui, "newgame_btn", Row(0), T.NewGame, T.NewGameGloss, "icon_play", P.Go, menu.load_scene_normal).gameObject;
        menu.continue_btn = F.Action(ui, "continue_btn", Row(0), T.Continue, T.ContinueGloss, "icon_play", P.Go, menu.load_scene_normal).gameObject;
        F.Action(ui, "zombieking_btn", Row(1), T.BossMode, T.BossModeGloss, "icon_boss", V.Boss, menu.load_scene_zombieking);
        F.Action(ui, "store_btn", Row(2), T.Store, T.StoreGloss, "icon_store", P.Shop, menu.load_scene_store);

        var half = Row(3);
        // The gap is taken off before halving: (570 - 12) / 2 = 279 for each button, so the pair
        // ends exactly where the full-width rows do.
        float w = (half.width - V.ButtonGap) / 2;
        F.Action(ui, "clear_btn", new Rect(half.x, half.y, w, half.height), T.ClearSave, T.ClearSaveGloss, "icon_trash", P.Home,
            () => clearPanel.SetActive(true));
        F.Action(ui, "exit_btn", new Rect(half.x + w + V.ButtonGap, half.y, w, half.height), T.Quit, T.QuitGloss, "icon_exit", V.Quit,
            menu.exit_game);
    }

    static void BuildSettings(Transform ui, menu_control menu, sanlian_panel bonus)
    {
        var r = V.SettingsCard;
        F.Card(ui, "SettingsCard", r, blocksPresses: false);
        // The callback drops the slider's new value, and the save methods take no argument. The
        // sliders are therefore kept on `menu_control`, and the lambdas look up `menu` only when a
        // change arrives.
        menu.bgm_slider = VolumeRow(ui, 0, "icon_music", T.Music, T.MusicGloss, _ => menu.save_bgm_value());
        menu.sxf_slider = VolumeRow(ui, 1, "icon_sound", T.Sound, T.SoundGloss, _ => menu.save_sfx_value());
        F.Action(ui, "sanlian_btn", V.BonusButton, T.Bonus, T.BonusGloss, "icon_gift", V.Bonus, () => BonusPanelBuilder.Open(bonus));
    }

    static Slider VolumeRow(Transform ui, int row, string icon, string caption, string gloss, Action<float> changed)
    {
        var r = V.SettingsCard;
        // The two rows start at 618 and 696. The second icon ends at 760, which leaves 22 pixels
        // above the bonus button at 782; a third row would land on it.
        float y = V.VolumeRowTop + row * V.VolumeRowStep;
        UiKit.Icon(ui, caption + "Icon", icon, new Rect(r.x + 30, y, 64, 64));
        F.Caption(ui, caption, caption, gloss, new Rect(r.x + 106, y - 2, 130, 0), 34);
        return UiKit.Slider(ui, caption + "Slider", new Rect(r.x + 250, y + 18, r.width - 290, 30), P.Go, changed);
    }

    static void BuildSettingsButton(Transform ui, Transform panels)
    {
        // This panel is separate from the volume card built by `BuildSettings`. It is built once
        // here, and the button only makes it active.
        var settings = SettingsPanelBuilder.Build(panels);
        F.Action(ui, "settings_btn", V.SettingsButton, T.Settings, T.SettingsGloss, "icon_pause", P.Home, () => settings.SetActive(true));
    }

    static void BuildTip(Transform ui)
    {
        var r = V.TipCard;
        F.Card(ui, "TipCard", r, blocksPresses: false);
        UiKit.Icon(ui, "TipIcon", "star", new Rect(r.x + 24, r.y + 24, 72, 72));
        var tip = UiKit.Label(ui, "Tip", T.Tip,
            new Rect(r.x + 110, r.y + 6, r.width - 130, 70), V.TipSize, P.Ink, TextAlign.Left);
        // The English line begins where the Chinese box ends, 76 pixels down, and reaches 134 of
        // the card's 140. Its size starts from 28 * 0.7 = 19.6 and goes through `Readable`, so a
        // larger result has to fit that box.
        UiKit.Gloss(tip, UiKit.Label(ui, "TipGloss", T.TipGloss,
            new Rect(r.x + 110, r.y + 76, r.width - 130, 58), LanguageLook.Readable(V.TipSize * 0.7f), P.SoftInk, TextAlign.Left));
    }

    // A cleared save is a fresh start: the difficulty is offered again.
    static GameObject BuildClearPanel(Transform panels, menu_control menu, DifficultyPanel difficulty) =>
        F.Confirm(panels, "clear_panel", V.ClearCard, "icon_trash", T.ClearQuestion, T.ClearQuestionGloss,
            T.ClearDetail, T.ClearDetailGloss,
            new F.Choice("clear_confirm", T.Clear, T.ClearGloss, "icon_trash", V.Boss, () =>
            {
                // The save must be cleared first: `OfferIfFresh` depends on a fresh save, and in
                // the other order it would meet the old progress.
                menu.clear_archivedata();
                difficulty.OfferIfFresh();
            }),
            new F.Choice("clear_cancel", T.Cancel, T.CancelGloss, "icon_cross", P.Home, () => { }));
}
