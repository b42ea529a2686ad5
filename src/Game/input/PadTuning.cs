namespace ZombieShawarma.Game;

/// <summary>How the pad's cursor moves, snaps and looks; design pixels (2000 x 900) and seconds.</summary>
public static class PadTuning
{
    /// <summary>The pad's own finger in the touch list (the mouse is 0, real touches 1 up, the autoplay player 9).</summary>
    public const int Finger = 20;
    /// <summary>Design pixels a second at full tilt.</summary>
    public const float CursorSpeed = 1500f;
    /// <summary>When the stick comes to rest, the cursor glides to the nearest target this close.</summary>
    public const float SnapRadius = 150f;
    /// <summary>Part of the way to the snap target covered each step (a glide of a few frames).</summary>
    public const float SnapEase = 0.3f;
    /// <summary>The right stick jumps once when pushed past this, and again only after coming back under the rest.</summary>
    public const float FlickOn = 0.6f, FlickRest = 0.3f;
    /// <summary>A direction jump looks this far to either side of straight on (as a slope: 1 is 45 degrees).</summary>
    public const float DirectionSlope = 1.5f;
    /// <summary>Steps per coin of the X swipe.</summary>
    public const int SwipeStepsPerCoin = 3;
    /// <summary>How long the connected / disconnected line stays.</summary>
    public const float NoticeSeconds = 3f;
    /// <summary>Buttons whose name ends so take the player back out of a panel (B); in the store, where no
    /// panel is open, B asks to go back to the menu.</summary>
    public static readonly string[] BackNameEndings = { "close", "Close", "_stay", "_cancel", "menu_btn" };

    public static bool IsBackName(string name) => BackRank(name) < int.MaxValue;

    /// <summary>Buttons that leave the screen forwards (the store's next day): never where a screen's focus
    /// starts, so a second Enter cannot start the day before the player has looked.</summary>
    public static readonly string[] ForwardNames = { "next_day_btn" };

    public static bool IsForwardName(string name) => Array.IndexOf(ForwardNames, name) >= 0;

    /// <summary>Where the name's ending stands in <see cref="BackNameEndings"/> (earlier ones close less); MaxValue for none.</summary>
    public static int BackRank(string name)
    {
        for (int i = 0; i < BackNameEndings.Length; i++)
            if (name.EndsWith(BackNameEndings[i], StringComparison.Ordinal)) return i;
        return int.MaxValue;
    }

    /// <summary>Buttons whose middles lie this close in height make one row of the screen's Tab order.</summary>
    public const float FocusRowHeight = 40f;
    /// <summary>An arrow first looks this far to either side of straight on (as a slope: 1 is 45 degrees).</summary>
    public const float FocusSlope = 1f;
    /// <summary>A step across counts this many steps along for a widget outside that slope, which still wins
    /// over one within it that is far enough away.</summary>
    public const float FocusSideWeight = 4f;
    /// <summary>Steps between looks for a new place for the focus when its button is covered or gone.</summary>
    public const int FocusCheckSteps = 10;
    /// <summary>How far Left or Right moves a 0..1 slider the screen's focus is on (ten presses end to end).</summary>
    public const float FocusSliderStep = 0.1f;

    public const int SortOrder = 980;
    public const float CursorSize = 72f, CursorDot = 18f, CursorRim = 5f;
    public static readonly Color CursorFill = new(1f, 0.84f, 0.2f, 0.45f);
    public static readonly Color CursorEdge = new(0.16f, 0.1f, 0.05f, 0.9f);
    public static readonly Color CursorHeld = new(1f, 0.45f, 0.15f, 0.75f);
    public static readonly Rect NoticeArea = new(500, 800, 1000, 48);
    public const float NoticeSize = 30f;
    public static readonly Color NoticeInk = new(1f, 0.97f, 0.85f, 0.95f);
    public static readonly Color NoticeBack = new(0.1f, 0.08f, 0.12f, 0.7f);

    public static readonly Rect PromptArea = new(250, 836, 1080, 58);
    public const float PromptPad = 18f, PromptGap = 8f, PromptLabelWidth = 140f, PromptSize = 24f, CapSize = 34f;
    public static readonly Color CapInk = new(1f, 1f, 1f, 1f);

    /// <summary>The face buttons in their usual colours; the others dark grey.</summary>
    public static Color CapColour(PadButton button) => button switch
    {
        PadButton.A => new Color(0.3f, 0.7f, 0.25f, 1f),
        PadButton.B => new Color(0.85f, 0.25f, 0.2f, 1f),
        PadButton.X => new Color(0.2f, 0.45f, 0.9f, 1f),
        PadButton.Y => new Color(0.95f, 0.75f, 0.1f, 1f),
        _ => new Color(0.3f, 0.3f, 0.34f, 1f),
    };

    public const string ConnectedZh = "手柄已连接", ConnectedEn = "Controller connected";
    public const string DisconnectedZh = "手柄已断开", DisconnectedEn = "Controller disconnected";

    /// <summary>The hot-plug line in the interface's language.</summary>
    public static string Notice(bool connected, string name)
    {
        string zh = connected ? ConnectedZh : DisconnectedZh, en = connected ? ConnectedEn : DisconnectedEn;
        string text = UiLanguage.Current switch
        {
            GameLanguage.ChineseOnly => zh,
            GameLanguage.EnglishOnly => en,
            _ => zh + " / " + en,
        };
        return name.Length > 0 ? text + ": " + name : text;
    }
}
