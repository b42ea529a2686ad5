namespace ZombieShawarma.Game;

/// <summary>Parts every station object is made of: its press area and its own sound player; and its
/// registration with the kitchen's equipment manager, which every station builder does for itself.</summary>
public static class StationParts
{
    /// <summary>Hands <paramref name="station"/> to the scene's equipment manager, which activates the
    /// owned stations each day; returns the station.</summary>
    public static T Register<T>(GamePlayRoots roots, T station) where T : Equipment_Base
    {
        roots.Equipment.Has_equipment.Add(station);
        return station;
    }

    /// <summary>The assistant, for the stations whose refill requests he answers; built first.</summary>
    public static Equipt_Orvel Orvel(GamePlayRoots roots)
    {
        roots.Equipment.Get_Equipment(Equipment_Name.Orvel, out var orvel);
        return orvel as Equipt_Orvel ?? throw new InvalidOperationException("Orvel is built before the stations that call him");
    }

    /// <summary>A box press area on the layer "equip" whose press runs <paramref name="onPress"/> in order.</summary>
    public static input_contol PressArea(GameObject go, Vector2 size, Vector2 offset, params Action[] onPress)
    {
        go.layer = Layers.equip;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
        box.isTrigger = true;
        var control = go.AddComponent<input_contol>();
        control.isCube = true;
        control.trigger_rage = size;
        control.trigger_center = offset;
        for (int i = 0; i < onPress.Length; i++) control.control_Down.Add(onPress[i]);
        return control;
    }

    /// <summary>A sound player holding the named effects.</summary>
    public static Audio_player Sounds(GameObject go, params string[] names) => SceneAudio.Player(go, names);
}
