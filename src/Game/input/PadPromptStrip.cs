namespace ZombieShawarma.Game;

/// <summary>The pad's button hints along the bottom edge while the pad is in use: each button drawn as its
/// cap (a coloured disc for the face buttons, a pill for the others) with its letters and what it does.
/// The caps follow <see cref="PadBindings"/>.</summary>
public sealed class PadPromptStrip
{
    public readonly GameObject Root;
    readonly List<(PadAction Action, Text Letters)> caps = new();
    readonly List<GameObject> kitchenOnly = new();
    readonly List<(Text Label, Text Gloss, int Hint)> words = new();
    bool inKitchen = true;
    float fullWidth, menuWidth;

    /// <summary>Each hint, and whether it only means something in the kitchen (menus need A and B alone).</summary>
    public static readonly (PadAction Action, string Chinese, string English, bool Kitchen)[] Hints =
    {
        (PadAction.Press, "按住拖动", "Press / drag", false),
        (PadAction.Back, "放回", "Put back", false),
        (PadAction.SwipeCoins, "收钱", "Coins", true),
        (PadAction.NextCustomer, "顾客", "Customers", true),
        (PadAction.Pause, "暂停", "Pause", true),
    };

    /// <summary>What the first hints say in the menus, where the pad moves the ring.</summary>
    public static readonly (string Chinese, string English)[] MenuWords = { ("选择", "Choose"), ("返回", "Back") };

    PadPromptStrip(GameObject root) => Root = root;

    public static PadPromptStrip Build(Transform canvas)
    {
        var a = PadTuning.PromptArea;
        var back = UiKit.Panel(canvas, "PadPrompts", a, PadTuning.NoticeBack, a.height / 2);
        var strip = new PadPromptStrip(back.gameObject);
        float x = PadTuning.PromptPad;
        foreach (var (action, zh, en, kitchen) in Hints)
        {
            var group = UiKit.Group(back.transform, "PadHintGroup" + action);
            if (kitchen) strip.kitchenOnly.Add(group);
            var letters = Cap(group.transform, action, x, out float width);
            strip.caps.Add((action, letters));
            x += width + PadTuning.PromptGap;
            var label = UiKit.Label(group.transform, "PadHint" + action, zh, new Rect(x, 2, PadTuning.PromptLabelWidth, PadTuning.PromptSize * LanguageLook.LineHeight),
                PadTuning.PromptSize, PadTuning.NoticeInk, TextAlign.Left);
            var gloss = UiKit.Label(group.transform, "PadHintGloss" + action, en, new Rect(x, PadTuning.PromptSize * LanguageLook.LineHeight, PadTuning.PromptLabelWidth, LanguageLook.LineRoom(PadTuning.PromptSize * 0.62f)),
                LanguageLook.Readable(PadTuning.PromptSize * 0.62f), PadTuning.NoticeInk, TextAlign.Left);
            UiKit.Gloss(label, gloss);
            label.raycastTarget = gloss.raycastTarget = false;
            strip.words.Add((label, gloss, strip.words.Count));
            x += PadTuning.PromptLabelWidth;
            if (!kitchen) strip.menuWidth = x + PadTuning.PromptPad;
        }
        strip.fullWidth = x + PadTuning.PromptPad;
        strip.Fit();
        back.gameObject.SetActive(false);
        return strip;
    }

    /// <summary>The backing as wide as the hints shown.</summary>
    void Fit()
    {
        var a = PadTuning.PromptArea;
        UiKit.Place(Root.GetComponent<RectTransform>()!, new Rect(a.x, a.y, inKitchen ? fullWidth : menuWidth, a.height));
    }

    /// <summary>The cap of the button bound to the action (both shoulders for the customer jump).</summary>
    static Text Cap(Transform parent, PadAction action, float x, out float width)
    {
        float h = PadTuning.CapSize, top = (PadTuning.PromptArea.height - h) / 2;
        var button = PadBindings.ButtonFor(action);
        bool face = button <= PadButton.Y;
        width = face ? h : h * 1.9f;
        var disc = UiKit.Panel(parent, "PadCap" + action, new Rect(x, top, width, h), PadTuning.CapColour(button), h / 2);
        var letters = UiKit.Label(disc.transform, "PadCapText" + action, "", new Rect(0, 0, width, h), LanguageLook.Readable(h * 0.6f), PadTuning.CapInk);
        letters.raycastTarget = false;
        return letters;
    }

    /// <summary>Shows or hides the strip; shown, the letters are read from the table again (a rebinding).</summary>
    public void Show(bool on, bool kitchen)
    {
        if (kitchen != inKitchen)
        {
            inKitchen = kitchen;
            foreach (var g in kitchenOnly) g.SetActive(kitchen);
            foreach (var (label, gloss, hint) in words)
                if (hint < MenuWords.Length) (label.text, gloss.text) = kitchen ? (Hints[hint].Chinese, Hints[hint].English) : MenuWords[hint];
            Fit();
        }
        if (Root.activeSelf == on) return;
        Root.SetActive(on);
        if (!on) return;
        foreach (var (action, letters) in caps)
            letters.text = action == PadAction.NextCustomer
                ? PadBindings.Cap(PadBindings.ButtonFor(PadAction.PreviousCustomer)) + " " + PadBindings.Cap(PadBindings.ButtonFor(action))
                : PadBindings.Cap(PadBindings.ButtonFor(action));
    }
}
