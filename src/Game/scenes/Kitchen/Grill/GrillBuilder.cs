namespace ZombieShawarma.Game;

using V = GrillLook;

/// <summary>The toasting grill on the counter (equipment <c>烤盘</c>): the pan picture, the three place
/// markers, the grill's own area (press it to put out a fire or chip the ice), its alarm, and the roll
/// template the spawner makes rolls from. Hidden until the day's activation shows it.</summary>
public static class GrillBuilder
{
    static readonly Sprite panSprite = new("grill", V.PanPixels, new Vector2(0.5f, 0.5f), Sprite.StandardPixels);

    public static Equipment_cook_slot Build(GamePlayRoots roots)
    {
        RollTemplate.Install(roots.Spawner);

        var go = new GameObject(nameof(Equipment_cook_slot), roots.Kitchen);
        go.transform.localPosition = StationLayout.GrillPan;
        var grill = go.AddComponent<Equipment_cook_slot>();
        grill.equip_name = Equipment_Name.烤盘;
        StationEffects.Damage(grill, true, true, GrillTuning.BurstTime);

        var firebox = SceneShapes.Add(go.transform, "Firebox", V.FireboxCenter, V.FireboxSize, V.Firebox, V.FireboxOrder,
            V.FireboxLow, ShapeKind.RoundedRect, V.FireboxCorner);
        firebox.OutlineColor = V.FireboxEdge;
        firebox.OutlineWidth = V.FireboxEdgeWidth;
        for (int i = 0; i < V.Legs.Length; i++)
            SceneShapes.Add(go.transform, "Leg_" + i, V.Legs[i], V.LegSize, V.FireboxLow, V.FireboxOrder);
        var glow = SceneShapes.Add(go.transform, "Glow", V.GlowCenter, V.GlowSize, V.Glow, V.GlowOrder, V.GlowLow, ShapeKind.Ellipse);
        var flames = go.AddComponent<GrillFlames>();
        flames.Grill = grill;
        flames.Glow = glow.gameObject;
        for (int i = 0; i < V.Places.Length; i++)
        {
            var flame = SceneShapes.Sprite(go.transform, "Flame_" + i, "fire", new Vector2(V.Places[i].X, V.FlameY), V.FlameSize, V.GlowOrder);
            flame.gameObject.SetActive(false);
            flames.Flames.Add(flame.gameObject);
        }

        // Only the pan of the grill picture: the burner under it is drawn above and lit by GrillFlames.
        var pan = new GameObject("Pan", go.transform);
        pan.transform.localPosition = V.PanPoint;
        var picture = pan.AddComponent<SpriteRenderer>();
        picture.sprite = panSprite;
        picture.size = V.PanSize;
        picture.sortingOrder = V.PictureOrder;
        grill.effect_sprite.Add(picture);

        for (int i = 0; i < V.Places.Length; i++) grill.shawema_shader.Add(Marker(go.transform, grill, i));

        grill.IceOverlay = StationEffects.Ice(go.transform, V.IceSize, V.IcePoint);
        grill.audio_player = StationParts.Sounds(go, Equipment_cook_slot.BurstSound);
        StationParts.PressArea(go, V.Area, V.AreaOffset, grill.Unlock_damage_state);
        // Presses reach it only while it burns or is frozen.
        go.layer = Layers.cook;

        StationParts.Register(roots, grill);
        go.SetActive(false);
        return grill;
    }

    /// <summary>A hidden glow over a place, on the layer "shawe" of grill places; its area keeps watching
    /// while hidden, so a dragged roll's probe (also "shawe") passing over lights it.</summary>
    static GameObject Marker(Transform grill, Equipment_cook_slot slot, int index)
    {
        var glow = SceneShapes.Add(grill, "shawema_shader_" + index, V.Places[index], V.MarkerSize, V.Marker,
            V.MarkerOrder, null, ShapeKind.RoundedRect, V.MarkerCorner);
        glow.OutlineColor = V.MarkerEdge;
        glow.OutlineWidth = V.MarkerEdgeWidth;
        var marker = glow.gameObject;
        marker.layer = Layers.shawe;
        var trigger = marker.AddComponent<shader_trigger>();
        trigger.cook_slot = slot;
        trigger.number = index;
        var area = marker.AddComponent<BoxCollider2D>();
        area.size = V.MarkerSize;
        area.WorksWhileInactive = true;
        marker.SetActive(false);
        return marker;
    }
}
