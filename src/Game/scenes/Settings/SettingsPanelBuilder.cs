/*
 * Builds the settings panel, hidden, with two pages under one dimmed backdrop: the general page
 * made here and the keys page from KeysPageBuilder, switched by showing one and hiding the other.
 * Controls hold no state of their own. A press or slider move changes GameSettings.Current, and
 * Refresh copies the settings back onto the widgets; it runs once during Build and is then handed
 * to a SettingsRefresh component. Control and Caption share the row arithmetic, so a row number is
 * enough to line up a caption with its control.
 */
namespace ZombieShawarma.Game;

using P = PanelLook;
using T = SettingsTexts;
using V = SettingsLook;

/// <summary>The settings panel, the same in the menu and in the pause panel: relaxed patience, reduced
/// motion, pausing when the window loses focus, full screen with the remembered window size, the language,
/// looping the menu music, press-move-press dragging, the difficulty (see <see cref="ChallengeSettingsButton"/>), and the keys page (see <see cref="KeysPageBuilder"/>); all of it by mouse or by
/// keys alone. Every
/// control writes through <see cref="GameSettings"/> and takes effect at once. The volumes stay where they
/// were (they live in the save).</summary>
public static class SettingsPanelBuilder
{
    public static GameObject Build(Transform parent)
    {
        // Covers the whole design area and blocks presses, so what lies behind the open panel
        // cannot be clicked.
        var panel = UiKit.Panel(parent, "settings_panel", new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight), P.Dim, 0f, blocksPresses: true).gameObject;
        var general = UiKit.Group(panel.transform, "general_page");
        var content = general.transform;
        var r = V.Card;
        UiKit.Panel(content, "Edge", new Rect(r.x - 6, r.y - 6, r.width + 12, r.height + 12), P.CardEdge, P.CardRadius + 6);
        UiKit.Panel(content, "Card", r, P.Card, P.CardRadius);
        UiKit.Gloss(UiKit.Label(content, "Title", T.Title, new Rect(r.x, r.y + 24, r.width, 80), P.TitleSize, P.Ink),
            UiKit.Label(content, "TitleGloss", T.TitleGloss, new Rect(r.x, r.y + 104, r.width, 40), P.GlossSize, P.SoftInk));

        var patienceValue = Caption(content, 0, T.Patience, T.PatienceGloss);
        // The slider works in 0 to 1, so its value is turned into a stepped percent before it is
        // stored.
        var patience = UiKit.Slider(content, "patience_slider", Control(0, 60, 30, 36), P.Go,
            v => GameSettings.Current.Change(x => x.PatiencePercent = PatienceFromSlider(v)));
        var motion = Toggle(content, 1, T.ReducedMotion, T.ReducedMotionGloss, () => GameSettings.Current.Change(x => x.ReducedMotion = !x.ReducedMotion));
        var focus = Toggle(content, 2, T.FocusPause, T.FocusPauseGloss, () => GameSettings.Current.Change(x => x.PauseOnFocusLoss = !x.PauseOnFocusLoss));
        // This toggle alone keeps its value label, which Refresh fills with the window size.
        var full = Toggle(content, 3, T.FullScreen, T.FullScreenGloss, () => GameSettings.Current.Change(x => x.Fullscreen = !x.Fullscreen), out var size);
        // The value label is ignored and stays empty, because the language buttons reach over its
        // place.
        Caption(content, 4, T.Language, T.LanguageGloss);
        var languages = LanguageChoices(content, 4);
        var loopMusic = Toggle(content, 5, T.LoopMenuMusic, T.LoopMenuMusicGloss, () => GameSettings.Current.Change(x => x.LoopMenuMusic = !x.LoopMenuMusic));
        var pressDrag = Toggle(content, 6, T.PressDrag, T.PressDragGloss, () => GameSettings.Current.Change(x => x.PressDrag = !x.PressDrag));
        // Declared before they have values because Close and ShowGeneral capture them, and the
        // keys page needs ShowGeneral in order to be built. Both functions run only on a press, by
        // which time the fields are set.
        GameObject? keysPage = null;
        Button? keysButton = null;
        void Close()
        {
            // Puts the general page back before hiding the panel, so the next opening starts there
            // even if the keys page was showing.
            keysPage!.SetActive(false);
            general.SetActive(true);
            panel.SetActive(false);
        }
        void ShowGeneral()
        {
            keysPage!.SetActive(false);
            general.SetActive(true);
            // Returns the choice to the button that opened the keys page, once the general page is
            // active again.
            general.GetComponent<PanelKeys>()!.Choose(keysButton!);
        }
        (keysPage, var showKeys) = KeysPageBuilder.Build(panel.transform, ShowGeneral);
        keysButton = UiKit.Button(content, "settings_keys", V.KeysButton, P.Shop, P.ButtonRadius, () =>
        {
            general.SetActive(false);
            showKeys();
        }, KeyTexts.Open, KeyTexts.OpenGloss, "icon_next");
        var close = UiKit.Button(content, "settings_close", V.Close, P.Home, P.ButtonRadius, Close, T.Close, T.CloseGloss, "icon_cross");
        var difficulty = ChallengeSettingsButton.Build(content, parent);
        var keys = FocusKit.Add(general, content, Close, motion, focus, full);
        // The patience slider is put in front of the three toggles, which makes the list follow
        // the rows from top to bottom. Its step is one patience step as a fraction of the slider:
        // a step of 5 over a span of 100 would be 0.05.
        keys.items.Insert(0, FocusKit.Item(patience, SettingsTuning.PatienceStep / (float)(SettingsTuning.MaxPatiencePercent - SettingsTuning.MinPatiencePercent)));
        // Languages are row 4 and the next two toggles rows 5 and 6, so the order of these
        // additions is the order in which the choice moves.
        foreach (var b in languages) keys.items.Add(FocusKit.Item(b));
        keys.items.Add(FocusKit.Item(loopMusic));
        keys.items.Add(FocusKit.Item(pressDrag));
        keys.items.Add(FocusKit.Item(keysButton));
        keys.items.Add(FocusKit.Item(close));
        keys.items.Add(FocusKit.Item(difficulty));

        void Refresh()
        {
            var c = GameSettings.Current;
            // Set without notifying, so that showing a setting does not run the slider's callback
            // and write it again.
            patience.SetValueWithoutNotify(SliderFromPatience(c.PatiencePercent));
            patienceValue.text = c.PatiencePercent + "%";
            SetToggle(motion, c.ReducedMotion);
            SetToggle(focus, c.PauseOnFocusLoss);
            SetToggle(full, c.Fullscreen);
            SetToggle(loopMusic, c.LoopMenuMusic);
            difficulty.Refresh();
            SetToggle(pressDrag, c.PressDrag);
            // The labels are language names, so only colour and icon change; relabelling would
            // overwrite the names with On or Off.
            for (int i = 0; i < languages.Length; i++) SetToggle(languages[i], V.Languages[i].language == c.Language, relabel: false);
            // The remembered window size, beside the full-screen switch (numbers read alike in every language).
            size.text = $"{c.Width} × {c.Height}";
        }
        // Fills the widgets before the first showing, since toggles are created in their off state
        // and value labels empty.
        Refresh();
        var watcher = panel.AddComponent<SettingsRefresh>();
        watcher.Refresh = Refresh;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>Slider 0..1 to a patience percent in whole steps.</summary>
    public static int PatienceFromSlider(float v)
    {
        // Held as a float so that the slider's fraction is not lost to integer arithmetic.
        float span = SettingsTuning.MaxPatiencePercent - SettingsTuning.MinPatiencePercent;
        int raw = (int)MathF.Round(SettingsTuning.MinPatiencePercent + Math.Clamp(v, 0f, 1f) * span);
        // Snaps to the nearest multiple of the step, counted from zero and not from the minimum.
        // With a step of 5, a raw 113 becomes 22.6, rounds to 23 and gives 115.
        return (int)MathF.Round(raw / (float)SettingsTuning.PatienceStep) * SettingsTuning.PatienceStep;
    }

    /// <summary>
    /// Inverse of PatienceFromSlider for percents on a step. It does not clamp, so a percent
    /// outside the limits gives a value outside 0 to 1.
    /// </summary>
    public static float SliderFromPatience(int percent) =>
        (percent - SettingsTuning.MinPatiencePercent) / (float)(SettingsTuning.MaxPatiencePercent - SettingsTuning.MinPatiencePercent);

    /// <summary>
    /// The left offset moves the start and shrinks the width equally, so the right edge stays at
    /// 1380: an offset of 140 gives x 1120 and width 260, and one of -90 gives x 890 and width 490.
    /// </summary>
    static Rect Control(int row, float left, float top, float height) =>
        new(V.Card.x + V.ControlX + left, V.Card.y + V.RowTop + row * V.RowStep + top, V.ControlWidth - left - 20, height);

    /// <summary>The row's caption; returns the value label on its right side.</summary>
    static Text Caption(Transform content, int row, string chinese, string english)
    {
        var r = V.Card;
        float y = r.y + V.RowTop + row * V.RowStep;
        // The Chinese caption also serves as the stem of the object names, so rewording it renames
        // the row's objects.
        UiKit.Panel(content, chinese + "Row", new Rect(r.x + 24, y - 6, r.width - 48, V.RowHeight + 4), P.CardEdge.WithAlpha(0.14f), 20f);
        UiKit.Gloss(UiKit.Label(content, chinese, chinese, new Rect(r.x + V.CaptionX, y, V.CaptionWidth, 44), V.CaptionSize, P.Ink, TextAlign.Left),
            UiKit.Label(content, chinese + "Gloss", english, new Rect(r.x + V.CaptionX, y + 42, V.CaptionWidth + 40, 32), P.GlossSize * 0.85f, P.SoftInk, TextAlign.Left));
        // Runs from 960 to 1110 and so ends 10 short of a toggle, which starts at 1120.
        return UiKit.Label(content, chinese + "Value", "", new Rect(r.x + V.ControlX - V.ValueReach, y + 14, 60 + V.ValueReach + 70, 50), V.ValueSize * 0.8f, P.SoftInk, TextAlign.Left);
    }

    static Button Toggle(Transform content, int row, string chinese, string english, Action flip) =>
        Toggle(content, row, chinese, english, flip, out _);

    static Button Toggle(Transform content, int row, string chinese, string english, Action flip, out Text value)
    {
        value = Caption(content, row, chinese, english);
        // Created as off whatever the setting is; SetToggle corrects it in the first Refresh.
        return UiKit.Button(content, chinese + "Toggle", Control(row, 140, 8, V.RowHeight - 16), V.Off, P.ButtonRadius, flip, T.Off, T.OffGloss, "icon_cross");
    }

    /// <summary>One button per language, each named in its own language.</summary>
    static Button[] LanguageChoices(Transform content, int row)
    {
        var area = Control(row, -V.LanguageReach, 8, V.RowHeight - 16);
        int n = V.Languages.Length;
        // The gaps come off before dividing: (490 - 20) / 3 is about 157 for each of the three
        // buttons.
        float w = (area.width - (n - 1) * V.LanguageGap) / n;
        var buttons = new Button[n];
        for (int i = 0; i < n; i++)
        {
            // Copied to a local because the handler runs later, when the shared loop counter has
            // already passed the end of the array.
            var language = V.Languages[i].language;
            buttons[i] = UiKit.Button(content, "language_" + language, new Rect(area.x + i * (w + V.LanguageGap), area.y, w, area.height), V.Off,
                P.ButtonRadius, () => GameSettings.Current.Change(x => x.Language = language), V.Languages[i].label, icon: "icon_cross");
        }
        return buttons;
    }

    /// <summary>On and off differ by word, icon and colour, so the state reads without colour too.</summary>
    static void SetToggle(Button b, bool on, bool relabel = true)
    {
        b.GetComponent<Image>()!.color = on ? V.On : V.Off;
        // Texts are told apart by object name: "Gloss" gets the English word and any other text
        // the Chinese one.
        if (relabel)
            foreach (var t in b.GetComponentsInChildren<Text>())
                t.text = t.gameObject.name == "Gloss" ? (on ? T.OnGloss : T.OffGloss) : (on ? T.On : T.Off);
        // The name test leaves the button's other images, such as its background, untouched.
        foreach (var i in b.GetComponentsInChildren<Image>())
            if (i.gameObject.name == "Icon") i.sprite = Sprite.Get(on ? "icon_check" : "icon_cross");
    }
}
