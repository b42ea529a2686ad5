namespace ZombieShawarma.Game;

using V = DrinkMachineLook;
using L = StationLayout;

/// <summary>The drink machine on the counter at the street window's edge: the hand-poured machine and the
/// two-tap level-2 machine, the cup stacks on top, the fill points and taps. Pressing the cola stack takes a
/// cup; holding the machine pours, lifting the finger stops. Hidden until the equipment manager activates it.</summary>
public static class DrinkMachineBuilder
{
    const string Level1 = "lv1_image", Level2 = "lv2_image";

    /// <summary>Builds the machine in the kitchen, registers it and hands the spawner its cup.</summary>
    public static Equip_Water_match Build(GamePlayRoots roots)
    {
        var machine = StationParts.Register(roots, Build(roots.Kitchen));
        Sprite.Get(V.ColaSprite);
        Sprite.Get(V.CoffeeSprite);
        roots.Spawner.water = CupTemplate.Water;
        return machine;
    }

    /// <summary>The machine alone, unregistered (the store draws it from this).</summary>
    public static Equip_Water_match Build(Transform parent)
    {
        var go = new GameObject(nameof(Equip_Water_match), parent);
        go.transform.position = L.DrinkMachine;
        var machine = go.AddComponent<Equip_Water_match>();
        machine.equip_name = Equipment_Name.饮料机;
        machine.fill_time = DrinkMachineTuning.FillTime;
        StationEffects.Damage(machine, DrinkMachineTuning.CanFire, DrinkMachineTuning.CanFrezon);

        machine.lv1_image = Body(go.transform, Level1, V.Level1Body, V.Level1Bay, 0f).gameObject;
        var wide = Body(go.transform, Level2, V.Level2Body, V.Level2Bay, -Equip_Water_match.AutoSpread, Equip_Water_match.AutoSpread);
        machine.effect_sprite.Add(SceneShapes.Sprite(wide, "Badge", "star", V.BadgePoint, V.BadgeSize, L.BadgeOrder));
        machine.lv2_image = wide.gameObject;
        machine.lv1_image.SetActive(false);
        wide.gameObject.SetActive(false);

        machine.cup_fill_left_point = Point(go.transform, "cup_fill_left_point", V.FillPoint);
        machine.cup_fill_right_point = Point(go.transform, "cup_fill_right_point", V.FillPoint);
        machine.coca_anim = Tap(go.transform, "coca_anim", V.ColaStream);
        machine.coffe_anim = Tap(go.transform, "coffe_anim", V.CoffeeStream);

        machine.cup_stack = Stack(go.transform, "cup_stack", V.ColaStack, V.ColaSprite, machine);
        machine.coffe_cup_stack = Stack(go.transform, "coffe_cup_stack", V.CoffeeStack, V.CoffeeSprite, machine);
        machine.coffe_cup_stack.SetActive(false);
        // Only the cola stack hands out cups by hand; the coffee stack feeds the level-2 machine by itself.
        StationParts.PressArea(machine.cup_stack, V.StackPress, Vector2.Zero, machine.Fill_Cup_caco);

        machine.IceOverlay = StationEffects.Ice(go.transform, V.IceSize, new Vector3(V.BodyCenter.X, V.BodyCenter.Y, 0f));
        machine.audio_player = StationParts.Sounds(go, Equip_Water_match.FullSound);
        machine.an = DrinkMachineAnimations.Machine(go);

        // Finger down pours (or chips the ice, or puts the fire out); finger up stops the pouring.
        var hold = go.AddComponent<CuttingBoardHold>();
        var press = StationParts.PressArea(go, V.PressArea, V.BodyCenter, machine.enbale_machi, machine.Unlock_damage_state, hold.Arm);
        press.control_Up.Add(machine.Stop_put_water);
        hold.Control = press;

        go.SetActive(false);
        return machine;
    }

    /// <summary>One machine look: the red body, its buttons, the dark bay with its drip tray and the taps.</summary>
    static Transform Body(Transform machine, string name, Vector2 size, Vector2 bay, params float[] taps)
    {
        var look = new GameObject(name, machine).transform;
        var body = SceneShapes.Add(look, "Body", V.BodyCenter, size, V.BodyTop, L.BinOrder, V.BodyBottom, ShapeKind.RoundedRect, V.BodyCorner);
        body.OutlineColor = V.BodyEdge;
        body.OutlineWidth = V.EdgeWidth;
        Front(SceneShapes.Add(look, "Bay", V.BayCenter, bay, V.BayTop, L.BinOrder, V.BayBottom, ShapeKind.RoundedRect, 0.08f), 1);
        Front(SceneShapes.Add(look, "Tray", V.TrayCenter, new Vector2(bay.X * 0.92f, V.TrayHeight), V.Tray, L.BinOrder, V.TrayShade,
            ShapeKind.RoundedRect, V.TrayHeight / 2f), 2);
        for (int i = 0; i < V.Buttons.Length; i++)
        {
            var x = (i - 1) * V.ButtonGap;
            Front(SceneShapes.Add(look, "Button", new Vector2(x, V.ButtonY), new Vector2(V.ButtonSize), V.Buttons[i], L.BinOrder,
                shape: ShapeKind.Ellipse), 1);
        }
        foreach (var x in taps)
            Front(SceneShapes.Add(look, "Nozzle", new Vector2(x, V.NozzleY), V.NozzleSize, V.Nozzle, L.BinOrder, V.TrayShade,
                ShapeKind.RoundedRect, 0.03f), 2);
        return look;
    }

    static void Front(ShapeRenderer part, int layer) =>
        part.transform.localPosition = part.transform.localPosition with { Z = -0.01f * layer };

    static GameObject Point(Transform machine, string name, Vector3 at)
    {
        var point = new GameObject(name, machine);
        point.transform.localPosition = at;
        return point;
    }

    /// <summary>A tap's stream, shown by the pouring animation.</summary>
    static GameObject Tap(Transform machine, string name, Color colour)
    {
        var tap = Point(machine, name, Vector3.Zero);
        var stream = SceneShapes.Add(tap.transform, "Stream", V.StreamCenter, V.StreamSize, colour, L.BinOrder);
        stream.transform.localPosition = stream.transform.localPosition with { Z = -0.02f };
        stream.gameObject.SetActive(false);
        return tap;
    }

    /// <summary>Empty cups stacked upside down on the machine's top, with a sticker of their drink.</summary>
    static GameObject Stack(Transform machine, string name, Vector3 at, string sprite, Equip_Water_match station)
    {
        var stack = Point(machine, name, at);
        for (int i = 0; i < V.StackCups; i++)
        {
            var cup = SceneShapes.Add(stack.transform, "Cup", new Vector2(0f, (i - V.StackCups / 2f) * V.StackStep),
                new Vector2(V.GlassSize.X, V.GlassSize.Y * 0.55f), V.StackCup, L.BinOrder, shape: ShapeKind.RoundedRect,
                cornerRadius: V.GlassCorner);
            cup.OutlineColor = V.StackCupEdge;
            cup.OutlineWidth = 0.02f;
            cup.transform.localPosition = cup.transform.localPosition with { Z = -0.01f * i };
        }
        var sticker = SceneShapes.Sprite(stack.transform, "Sticker", sprite, Vector2.Zero, V.StickerSize, L.BadgeOrder);
        station.effect_sprite.Add(sticker);
        return stack;
    }
}
