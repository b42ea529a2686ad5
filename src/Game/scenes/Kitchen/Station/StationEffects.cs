namespace ZombieShawarma.Game;

using V = SlotLook;

/// <summary>The damage looks of stations: the ice laid over a
/// frozen station and the flickering fire effect the spawner puts on a burning one.</summary>
public static class StationEffects
{
    public static readonly Template Fire = new("fire_vxf", BuildFire);

    /// <summary>Whether fire and frost can take <paramref name="station"/>, and how often a fire costs it;
    /// every station's damage set-up goes through here.</summary>
    public static void Damage(Equipment_Base station, bool canFire, bool canFreeze, float burstTime = StationTuning.BurstTime)
    {
        station.Can_fire = canFire;
        station.Can_Frezon = canFreeze;
        station.Burst_time = burstTime;
    }

    /// <summary>Hands the spawner the fire effect, and the filling pieces (one definition, the assembly
    /// table's) when the scene has not given them yet.</summary>
    public static void Supply(Spawn_Manager spawner)
    {
        if (spawner.wandoi_bullet is null) FillingPieceTemplates.Install(spawner);
        spawner.fire_vxf ??= Fire;
    }

    /// <summary>A hidden ice block over a station, shown by its ice look.</summary>
    public static GameObject Ice(Transform station, Vector2 size, Vector3 offset)
    {
        var go = new GameObject("Ice", station);
        go.transform.localPosition = offset with { Z = offset.Z - 0.5f };
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Sprite.Get("ice");
        renderer.size = size;
        renderer.sortingOrder = StationLayout.IceOrder;
        renderer.Alpha = V.IceAlpha;
        go.SetActive(false);
        return go;
    }

    static GameObject BuildFire(Transform? parent)
    {
        var go = new GameObject("fire_vxf", parent);
        // The flicker keys a child, so the station can place the effect itself.
        var flame = new GameObject("Flame", go.transform);
        flame.transform.localPosition = new Vector3(0f, 0.1f, -0.6f);
        var renderer = flame.AddComponent<SpriteRenderer>();
        renderer.sprite = Sprite.Get("fire");
        renderer.sortingOrder = StationLayout.FireOrder;
        go.transform.localScale = new Vector3(V.FireScale);

        var c = new AnimatorController("fire");
        var clip = new AnimationClip("flicker", V.FireFlickerTime, loop: true);
        float t = V.FireFlickerTime;
        clip.AddCurve("Flame", AnimatedProperty.ScaleY,
            new Keyframe(0f, 1f), new Keyframe(t * 0.3f, V.FireFlickerHigh), new Keyframe(t * 0.65f, V.FireFlickerLow), new Keyframe(t, 1f));
        clip.AddCurve("Flame", AnimatedProperty.ScaleX,
            new Keyframe(0f, 1f), new Keyframe(t * 0.3f, V.FireFlickerLow), new Keyframe(t * 0.65f, V.FireFlickerHigh * 0.97f), new Keyframe(t, 1f));
        clip.AddCurve("Flame", AnimatedProperty.Alpha,
            new Keyframe(0f, 1f), new Keyframe(t * 0.5f, 0.82f), new Keyframe(t, 1f));
        c.DefaultState = c.AddState("flicker", clip);
        go.AddComponent<Animator>().Controller = c;
        return go;
    }
}
