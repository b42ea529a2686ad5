namespace ZombieShawarma.Game;

using V = KeyboardLook;

/// <summary>Keyboard play for the kitchen: every row of <see cref="KeyActions"/>, the planting menu's keys, and
/// the key caps shown while Shift is held.</summary>
public static class KeyboardBuilder
{
    public static void Build(GamePlayRoots roots, Plan_Menu menu)
    {
        var go = new GameObject("KeyboardPlay", roots.Managers.transform);
        go.AddComponent<KeyboardPlay>();

        var capsRoot = UiKit.Group(roots.Hud, "KeyCaps");
        var caps = capsRoot.AddComponent<KeyCaps>();
        caps.hintKeys = V.HintKeys;
        caps.lift = V.Lift;
        caps.capWidth = V.CapWidth;
        foreach (var a in KeyActions.All)
        {
            var cap = Cap(capsRoot.transform, KeyBindings.CapText(KeyBindings.KeyFor(a.Id)), Vector2.Zero);
            caps.caps.Add(cap);
            caps.labels.Add(cap.GetComponentInChildren<Text>(includeInactive: true));
        }

        var plant = go.AddComponent<PlantMenuKeys>();
        plant.menu = menu;
        plant.toggle = menu.transform.Find("Toggle")?.GetComponent<Button>();
        if (menu.panel_root is not null) plant.cards.AddRange(menu.panel_root.GetComponentsInChildren<Button>(includeInactive: true));
        var ring = FocusRing(roots.Hud);
        plant.Focused = card => Surround(ring, card);
        if (plant.toggle is not null)
        {
            var t = PlantMenuLook.Toggle;
            var cycle = Cap(capsRoot.transform, KeyText(KeyActionId.PlantCycle), new Vector2(t.x + t.width / 2, t.y - PlantMenuLook.ToggleTag.height - V.CapHeight));
            caps.fixedCaps.Add((cycle, KeyActionId.PlantCycle));
        }
        string plantText = KeyText(KeyActionId.Plant);
        var enter = Cap(ring.transform, plantText, Vector2.Zero);
        enter.GetComponent<RectTransform>()!.SetAnchored(Anchor.Top, new Vector2(0, V.CapHeight / 2), new Vector2(V.CapWidth(plantText), V.CapHeight));
        caps.fixedCaps.Add((enter, KeyActionId.Plant));
        // On the skip button itself, so it shows only while a lesson can be skipped.
        if (World.Current?.FindAll<NoticeView>() is [{ skip: { } skipButton }, ..])
        {
            string skipText = KeyText(KeyActionId.SkipLesson);
            var skip = Cap(skipButton.transform, skipText, Vector2.Zero);
            // Above the button, clear of its words.
            skip.GetComponent<RectTransform>()!.SetAnchored(Anchor.Top, new Vector2(0, V.CapHeight), new Vector2(V.CapWidth(skipText), V.CapHeight));
            caps.fixedCaps.Add((skip, KeyActionId.SkipLesson));
        }
    }

    static string KeyText(KeyActionId id) => KeyBindings.CapText(KeyBindings.KeyFor(id));

    /// <summary>A key cap centred on a design point, hidden until shown.</summary>
    static GameObject Cap(Transform parent, string text, Vector2 at)
    {
        float w = V.CapWidth(text);
        var cap = UiKit.Panel(parent, "cap_" + text, new Rect(at.X - w / 2, at.Y - V.CapHeight / 2, w, V.CapHeight), V.CapFill, V.CapRadius);
        cap.OutlineColor = V.CapEdge;
        cap.OutlineWidth = V.CapEdgeWidth;
        UiKit.Label(cap.transform, "Key", text, new Rect(0, 0, w, V.CapHeight), V.CapTextSize, V.CapInk).rectTransform!.Stretch();
        cap.gameObject.SetActive(false);
        return cap.gameObject;
    }

    static Image FocusRing(Transform hud) => FocusKit.Ring(hud, "PlantFocus", PlantMenuLook.CardRadius + V.FocusOut, V.FocusWidth);

    /// <summary>Moves the ring onto the chosen card, as a child of it so it slides with the menu.</summary>
    static void Surround(Image ring, Button? card)
    {
        ring.gameObject.SetActive(card is not null);
        if (card is null) return;
        ring.transform.SetParent(card.transform, false);
        ring.rectTransform!.Stretch(-V.FocusOut, -V.FocusOut, -V.FocusOut, -V.FocusOut);
    }
}
