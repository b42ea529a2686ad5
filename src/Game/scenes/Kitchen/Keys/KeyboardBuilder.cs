namespace ZombieShawarma.Game;

using V = KeyboardLook;

/// <summary>Keyboard play for the kitchen: the bins, the flatbread, the roll and the planting menu, each key
/// bound to the press of its station, and the key caps shown while Shift is held.</summary>
public static class KeyboardBuilder
{
    public static void Build(GamePlayRoots roots, Plan_Menu menu)
    {
        var go = new GameObject("KeyboardPlay", roots.Managers.transform);
        var play = go.AddComponent<KeyboardPlay>();
        foreach (var (key, cap, bin) in V.Bins) play.keys.Add(new StationKey(key, cap, () => KeyboardPlay.Station(bin)));
        play.keys.Add(new StationKey(V.Flatbread, V.FlatbreadCap, () => KeyboardPlay.Station(Equipment_Name.圆饼)));
        play.keys.Add(new StationKey(V.Roll, V.RollCap, KeyboardPlay.Flatbread));

        var capsRoot = UiKit.Group(roots.Hud, "KeyCaps");
        var caps = capsRoot.AddComponent<KeyCaps>();
        caps.play = play;
        caps.hintKeys = V.HintKeys;
        caps.lift = V.Lift;
        foreach (var k in play.keys) caps.caps.Add(Cap(capsRoot.transform, k.Cap, new Vector2(0, 0)));

        var plant = go.AddComponent<PlantMenuKeys>();
        plant.menu = menu;
        plant.cycleKey = V.PlantCycle;
        plant.plantKey = V.Plant;
        plant.toggle = menu.transform.Find("Toggle")?.GetComponent<Button>();
        if (menu.panel_root is not null) plant.cards.AddRange(menu.panel_root.GetComponentsInChildren<Button>(includeInactive: true));
        var ring = FocusRing(roots.Hud);
        plant.Focused = card => Surround(ring, card);
        if (plant.toggle is not null)
        {
            var t = PlantMenuLook.Toggle;
            caps.fixedCaps.Add(Cap(capsRoot.transform, V.PlantCycleCap, new Vector2(t.x + t.width / 2, t.y - PlantMenuLook.ToggleTag.height - V.CapHeight)));
        }
        var enter = Cap(ring.transform, V.PlantCap, Vector2.Zero);
        enter.GetComponent<RectTransform>()!.SetAnchored(Anchor.Top, new Vector2(0, V.CapHeight / 2), new Vector2(V.CapWidth(V.PlantCap), V.CapHeight));
        caps.fixedCaps.Add(enter);
    }

    /// <summary>A key cap centred on a design point, hidden until shown.</summary>
    static GameObject Cap(Transform parent, string text, Vector2 at)
    {
        float w = V.CapWidth(text);
        var cap = UiKit.Panel(parent, "cap_" + text, new Rect(at.X - w / 2, at.Y - V.CapHeight / 2, w, V.CapHeight), V.CapFill, V.CapRadius);
        cap.OutlineColor = V.CapEdge;
        cap.OutlineWidth = V.CapEdgeWidth;
        UiKit.Label(cap.transform, "Key", text, new Rect(0, 0, w, V.CapHeight), V.CapTextSize, V.CapInk);
        cap.gameObject.SetActive(false);
        return cap.gameObject;
    }

    static Image FocusRing(Transform hud)
    {
        var ring = UiKit.Panel(hud, "PlantFocus", new Rect(0, 0, 10, 10), Color.clear, PlantMenuLook.CardRadius + V.FocusOut);
        ring.OutlineColor = V.FocusRing;
        ring.OutlineWidth = V.FocusWidth;
        ring.gameObject.SetActive(false);
        return ring;
    }

    /// <summary>Moves the ring onto the chosen card, as a child of it so it slides with the menu.</summary>
    static void Surround(Image ring, Button? card)
    {
        ring.gameObject.SetActive(card is not null);
        if (card is null) return;
        ring.transform.SetParent(card.transform, false);
        ring.rectTransform!.Stretch(-V.FocusOut, -V.FocusOut, -V.FocusOut, -V.FocusOut);
    }
}
