namespace ZombieShawarma.Game;

using V = MushroomGrillLook;
using L = StationLayout;

/// <summary>The Quillon mushroom grill on the counter between the chili shaker and the drink machine, with
/// its level-1 and level-2 racks. Hidden until the equipment manager activates it.</summary>
public static class MushroomGrillBuilder
{
    const string Level1 = "lv_1_image", Level2 = "lv_2_image";

    /// <summary>Builds the grill in the kitchen and registers it; its refill request reaches Orvel, who
    /// refills it by himself from level 3 (below that the planting menu's mushroom card sends him).</summary>
    public static Equipt_Sume_Cook Build(GamePlayRoots roots)
    {
        var orvel = StationParts.Orvel(roots);
        var grill = StationParts.Register(roots, Build(roots.Kitchen));
        // The atlas loads textures by the names asked for; mushrooms are made later, on the first refill.
        Sprite.Get(V.RawSprite);
        Sprite.Get(V.GrilledSprite);
        roots.Spawner.sumer = MushroomTemplate.Sumer;
        grill.auto_fill += orvel.auto_fill_Sumer;
        return grill;
    }

    /// <summary>The grill alone, unregistered (the store draws it from this).</summary>
    public static Equipt_Sume_Cook Build(Transform parent)
    {
        var go = new GameObject(nameof(Equipt_Sume_Cook), parent);
        go.transform.position = L.MushroomGrill;
        var grill = go.AddComponent<Equipt_Sume_Cook>();
        grill.equip_name = Equipment_Name.Quillon烤架;
        grill.max_count = MushroomGrillTuning.MaxCount;
        grill.gap = V.Gap;
        StationEffects.Damage(grill, MushroomGrillTuning.CanFire, MushroomGrillTuning.CanFrezon);
        grill.FirePoint = V.FirePoint;

        grill.lv_1_image = Rack(go.transform, Level1, V.Charcoal).gameObject;
        var steel = Rack(go.transform, Level2, V.Steel);
        var badge = SceneShapes.Sprite(steel, "Badge", "star", V.BadgePoint, V.BadgeSize, L.BadgeOrder);
        grill.effect_sprite.Add(badge);
        grill.lv_2_image = steel.gameObject;
        steel.gameObject.SetActive(false);

        grill.IceOverlay = StationEffects.Ice(go.transform, V.IceSize, V.IceCenter);
        grill.audio_player = SceneAudio.Player(go, Array.Empty<string>(), Equipt_Sume_Cook.LandSound);

        // Presses reach the grill only while it is frozen or burning (it moves to "equip" then); otherwise
        // the finger picks up the mushrooms on it.
        StationParts.PressArea(go, V.PressArea, V.PressCenter, grill.equipt_Action, grill.Unlock_damage_state);
        go.layer = Layers.Default;

        go.SetActive(false);
        return grill;
    }

    /// <summary>One rack: a grate of bars over a pan of glowing coals, on two legs.</summary>
    static Transform Rack(Transform grill, string name, V.Palette colours)
    {
        var rack = new GameObject(name, grill).transform;
        float half = V.PanSize.X / 2f - V.LegInset;
        foreach (var side in new[] { -1f, 1f })
            SceneShapes.Add(rack, "Leg", new Vector2(V.PanCenter.X + side * half, V.LegY), V.LegSize, colours.Bar, L.BinOrder);
        SceneShapes.Add(rack, "Pan", V.PanCenter, V.PanSize, colours.Pan, L.BinOrder, colours.PanBottom, ShapeKind.RoundedRect, V.PanCorner);
        float step = (V.PanSize.X - V.CoalSize.X) / (V.Coals - 1) * 0.9f;
        float first = V.PanCenter.X - step * (V.Coals - 1) / 2f;
        for (int i = 0; i < V.Coals; i++)
        {
            var coal = SceneShapes.Add(rack, "Coal", new Vector2(first + i * step, V.PanCenter.Y + V.PanSize.Y * 0.22f),
                V.CoalSize, colours.Glow, L.BinOrder, colours.Coal, ShapeKind.Ellipse);
            coal.transform.localPosition = coal.transform.localPosition with { Z = -0.01f };
        }
        var grate = SceneShapes.Add(rack, "Grate", V.RackCenter, V.GrateSize, colours.Grate, L.BinOrder, colours.Bar,
            ShapeKind.RoundedRect, V.GrateSize.Y / 2f);
        grate.transform.localPosition = grate.transform.localPosition with { Z = -0.02f };
        float barStep = V.GrateSize.X / (V.Bars + 1);
        for (int i = 1; i <= V.Bars; i++)
        {
            var bar = SceneShapes.Add(rack, "Bar", new Vector2(V.RackCenter.X - V.GrateSize.X / 2f + i * barStep, V.RackCenter.Y),
                V.BarSize, colours.Bar, L.BinOrder);
            bar.transform.localPosition = bar.transform.localPosition with { Z = -0.03f };
        }
        return rack;
    }
}
