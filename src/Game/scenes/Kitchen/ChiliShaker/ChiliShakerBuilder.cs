namespace ZombieShawarma.Game;

using V = ChiliShakerLook;

/// <summary>The chili shaker on the counter beside the assembly table: dragged, it follows the finger;
/// let go, it looks for a shawarma. Hidden until the equipment manager activates it.</summary>
public static class ChiliShakerBuilder
{
    /// <summary>Builds the shaker in the kitchen and registers it.</summary>
    public static Equip_Lajiao_shas Build(GamePlayRoots roots) => StationParts.Register(roots, Build(roots.Kitchen));

    /// <summary>The shaker alone, unregistered (the store draws it from this).</summary>
    public static Equip_Lajiao_shas Build(Transform parent)
    {
        var go = new GameObject(nameof(Equip_Lajiao_shas), parent) { layer = Layers.equip };
        go.transform.position = StationLayout.ChiliShaker;
        var station = go.AddComponent<Equip_Lajiao_shas>();
        station.equip_name = Equipment_Name.辣椒;

        var area = go.AddComponent<CircleCollider2D>();
        area.radius = V.GrabRadius;
        var drag = go.AddComponent<input_contol>();
        drag.trigger_radio = V.GrabRadius;
        drag.Can_Drag = true;
        drag.control_Drag.Add(station.Drag_Moth);
        drag.control_Up.Add(station.equipt_Action);
        station.input_c = drag;

        // The picture sits on a child: the shake keys its offsets, while code moves the shaker itself.
        SceneShapes.Sprite(go.transform, "Body", "chili_shaker", Vector2.Zero, V.BodySize, V.BodyOrder);
        station.an = ChiliShakerAnimations.Shake(go, station.Spaw_lajiao);

        go.SetActive(false);
        return station;
    }
}
