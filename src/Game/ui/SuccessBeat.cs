namespace ZombieShawarma.Game;

/// <summary>A small beat when something turns out right (a roll lands ready, a roll is toasted, a cup is
/// full): a squash of the picture and, if named, a chime. The engine damps the squash under reduced motion.
/// Watches a condition and fires on its rising edge; changes nothing of the rules.</summary>
public sealed class SuccessBeat : Component
{
    /// <summary>Each condition fires the beat when it turns true.</summary>
    public readonly List<Func<bool>> conditions = new();
    public Transform? target;
    /// <summary>The punch of the squash: wider and lower at its height.</summary>
    public Vector3 squash;
    public float seconds;
    public int vibrato;
    /// <summary>A sound effect name played through the shared player, or null for none.</summary>
    public string? sound;

    bool[] was = Array.Empty<bool>();
    Tween? beat;

    // A pooled item starts with what already holds, so it does not chime on coming back.
    protected override void OnEnable() => Remember();

    void Remember()
    {
        if (was.Length != conditions.Count) was = new bool[conditions.Count];
        for (int i = 0; i < was.Length; i++) was[i] = conditions[i]();
    }

    protected override void OnDisable()
    {
        beat?.Complete();
        beat = null;
    }

    protected override void LateUpdate()
    {
        if (was.Length != conditions.Count) Remember();
        for (int i = 0; i < was.Length; i++)
        {
            bool now = conditions[i]();
            if (now && !was[i]) Play();
            was[i] = now;
        }
    }

    public void Play()
    {
        if (target is not null)
        {
            beat?.Complete();
            beat = target.PunchScale(squash, seconds, vibrato, 1f);
        }
        if (sound is not null) Audio_Manager.Instance?.play_vxf_aduio(sound);
    }
}
