namespace ZombieShawarma.Game;

/// <summary>Parts every station object is made of: its press area and its own sound player.</summary>
public static class StationParts
{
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
