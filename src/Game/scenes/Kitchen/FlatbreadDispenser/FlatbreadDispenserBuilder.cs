namespace ZombieShawarma.Game;

using V = FlatbreadDispenserLook;

/// <summary>The flatbread dispenser on the shelf: a press lays a flatbread on the assembly table.
/// Hidden until the equipment manager activates it; its feeder arm shows only at level 2.</summary>
public static class FlatbreadDispenserBuilder
{
    /// <summary>Builds the dispenser in the kitchen and registers it.</summary>
    public static Tacoo_Equipt Build(GamePlayRoots roots) => StationParts.Register(roots, Build(roots.Kitchen));

    /// <summary>The dispenser alone, unregistered (the store draws it from this).</summary>
    public static Tacoo_Equipt Build(Transform parent)
    {
        var go = new GameObject(nameof(Tacoo_Equipt), parent) { layer = Layers.equip };
        go.transform.position = StationLayout.FlatbreadDispenser;
        var station = go.AddComponent<Tacoo_Equipt>();
        station.equip_name = Equipment_Name.圆饼;

        var area = go.AddComponent<BoxCollider2D>();
        area.size = V.PressArea;
        var press = go.AddComponent<input_contol>();
        press.isCube = true;
        press.trigger_rage = V.PressArea;
        press.control_Down.Add(station.equipt_Action);

        SceneShapes.Add(go.transform, "Tray", V.TrayCenter, V.TraySize, V.Tray, V.TrayOrder, V.TrayLow, ShapeKind.RoundedRect, 0.08f);
        for (int i = 0; i < V.Pile.Length; i++)
            SceneShapes.Sprite(go.transform, "Flatbread_" + i, "flatbread", V.Pile[i], 1f, V.BreadOrder).size = V.BreadSize;

        var feeder = new GameObject("AutoFeeder", go.transform);
        SceneShapes.Add(feeder.transform, "Arm", V.ArmCenter, V.ArmSize, V.Arm, V.ArmOrder, V.ArmLow, ShapeKind.RoundedRect, 0.08f);
        SceneShapes.Sprite(feeder.transform, "Badge", "star", V.Badge, V.BadgeSize, V.ArmOrder);
        station.an = FlatbreadDispenserAnimations.Feeder(feeder);
        feeder.SetActive(false);

        go.SetActive(false);
        return station;
    }
}
