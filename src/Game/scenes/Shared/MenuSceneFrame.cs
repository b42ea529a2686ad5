namespace ZombieShawarma.Game;

/// <summary>What the menu and the store share: the camera, the UI event system, the save singleton
/// (created when this scene opens first), the scene's audio manager and the drawn kitchen, in its decor, behind it all.</summary>
public static class MenuSceneFrame
{
    public static void Build(bool isMenuScene)
    {
        SaveSingleton.Ensure();
        // The menus move as smoothly as the kitchen.
        Time.targetFrameRate = DayLoopValues.FrameRate;

        SceneCamera.Build();

        UIFactory.EventSystem();
        // Neither scene has a day loop, so the manager starts its own music.
        SceneAudio.AddManager(new GameObject(nameof(Audio_Manager)), isShopScene: true, isMenuScene: isMenuScene);
        DecorBackdrop.Build(new GameObject("Backdrop").transform, MenuLook.SceneryOrder - 1);
    }

    /// <summary>A cream card with the panels' wooden edge.</summary>
    public static Image Card(Transform parent, string name, Rect rect, bool blocksPresses = true)
    {
        var card = UiKit.Panel(parent, name, rect, PanelLook.Card, PanelLook.CardRadius, blocksPresses);
        card.OutlineColor = PanelLook.CardEdge;
        card.OutlineWidth = MenuLook.CardEdgeWidth;
        return card;
    }

    /// <summary>A Chinese caption with its English gloss in smaller, softer type underneath.</summary>
    public static Text Caption(Transform parent, string name, string chinese, string english, Rect rect, float size,
        TextAlign align = TextAlign.Left, int glossLines = 1)
    {
        float mainHeight = size * 1.2f;
        var main = UiKit.Label(parent, name, chinese, new Rect(rect.x, rect.y, rect.width, mainHeight), size, PanelLook.Ink, align);
        var gloss = UiKit.Label(parent, name + "Gloss", english, new Rect(rect.x, rect.y + mainHeight, rect.width, Math.Max(size * 0.75f, glossLines * LanguageLook.LineRoom(size * MenuLook.GlossScale))),
            LanguageLook.Readable(size * MenuLook.GlossScale), PanelLook.SoftInk, align);
        gloss.VerticalAlignment = TextVerticalAlign.Top;
        return UiKit.Gloss(main, gloss);
    }

    /// <summary>A full-canvas dim backdrop for a modal panel; it swallows presses meant for what lies behind.</summary>
    public static Image Mask(Transform parent, string name) =>
        UiKit.Panel(parent, name, new Rect(0, 0, Screen.DesignWidth, Screen.DesignHeight), PanelLook.Dim, 0, blocksPresses: true);

    public static Button Close(Transform parent, string name, Rect rect, Action onClick) =>
        UiKit.Button(parent, name, rect, MenuLook.CloseFill, rect.height / 2, onClick, icon: "icon_cross");

    public static Button Action(Transform parent, string name, Rect rect, string text, string gloss, string? icon, Color color, Action onClick) =>
        UiKit.Button(parent, name, rect, color, PanelLook.ButtonRadius, onClick, text, gloss, icon);

    /// <summary>A world sprite of the backdrop scenery (customers at the window and the like).</summary>
    public static SpriteRenderer Scenery(Transform parent, string name, string sprite, Vector2 position, float size, int order) =>
        SceneShapes.Sprite(parent, name, sprite, position, size, order);

    /// <summary>One choice of a confirmation panel.</summary>
    public readonly record struct Choice(string Name, string Text, string Gloss, string Icon, Color Color, Action OnClick);

    /// <summary>A modal question: a dim backdrop, a card with an icon, the question and a line of detail, and two
    /// choices. The whole panel starts hidden; either choice hides it after its own action.</summary>
    public static GameObject Confirm(Transform parent, string name, Rect r, string icon, string question, string questionGloss,
        string detail, string detailGloss, Choice left, Choice right)
    {
        var root = new GameObject(name, parent);
        Mask(root.transform, name + "_mask");
        Card(root.transform, name + "_card", r);
        UiKit.Icon(root.transform, name + "_icon", icon, new Rect(r.x + r.width / 2 - 45, r.y + 24, 90, 90));
        Caption(root.transform, name + "_question", question, questionGloss, new Rect(r.x, r.y + 124, r.width, 0), 50, TextAlign.Center);
        Caption(root.transform, name + "_detail", detail, detailGloss, new Rect(r.x + 30, r.y + 244, r.width - 60, 0), 30, TextAlign.Center);
        float w = (r.width - 3 * 40) / 2, y = r.y + r.height - 120;
        var first = Choose(root, new Rect(r.x + 40, y, w, 96), left);
        var second = Choose(root, new Rect(r.x + 80 + w, y, w, 96), right);
        // Esc closes the question and leaves everything as it was.
        FocusKit.Add(root, root.transform, () => root.SetActive(false), first, second);
        root.SetActive(false);
        return root;
    }

    static Button Choose(GameObject panel, Rect rect, Choice choice) =>
        Action(panel.transform, choice.Name, rect, choice.Text, choice.Gloss, choice.Icon, choice.Color, () =>
        {
            choice.OnClick();
            panel.SetActive(false);
        });

    /// <summary>One animated property of a clip from (time, value) pairs.</summary>
    public static void Keys(AnimationClip clip, string path, AnimatedProperty property, params (float time, float value)[] keys)
    {
        var frames = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++) frames[i] = new Keyframe(keys[i].time, keys[i].value);
        clip.AddCurve(path, property, frames);
    }
}
