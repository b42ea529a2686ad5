namespace ZombieShawarma.Game;

/// <summary>A cup of the drink machine: the liquid rises while the machine pours into it, with the pouring
/// sound started once per cup (and again after the ice stopped it).</summary>
public class Wate_food : Component
{
    public bool is_frezon;
    public float fill_time;
    public float cur_time;
    /// <summary>Offset of the liquid along the cup's up direction when the cup is empty.</summary>
    public float water_value;
    public GameObject? fill_mask;
    /// <summary>On its way to the machine, and once full: the liquid does not rise.</summary>
    public bool is_fill;
    /// <summary>The machine pours into this cup this frame.</summary>
    public bool fill_wate;
    public bool isPlayer_audio;
    public GameObject? coca_water;
    public GameObject? coffe_water;
    public SpriteRenderer? coca_cup;
    public SpriteRenderer? coffe_cup;
    public Audio_player? audio_player;
    public string audio_name = "";

    /// <summary>The picture of the cup of that kind.</summary>
    public SpriteRenderer? CupPicture(water_type type) => type == water_type.coffe ? coffe_cup : coca_cup;

    /// <summary>How full the cup is, 0 to 1.</summary>
    public float Progress => fill_time > 0f ? Math.Clamp(cur_time / fill_time, 0f, 1f) : 0f;

    public void Inite_Cup(water_type type)
    {
        bool coffee = type == water_type.coffe;
        coca_water?.SetActive(!coffee);
        coca_cup?.gameObject.SetActive(!coffee);
        coffe_water?.SetActive(coffee);
        coffe_cup?.gameObject.SetActive(coffee);
        var look = Equipment_Manager.Look(false);
        if (coca_cup is not null) coca_cup.material = look;
        if (coffe_cup is not null) coffe_cup.material = look;
        cur_time = 0f;
        PlaceMask(0f);
        is_frezon = false;
        is_fill = true;
        fill_wate = false;
        isPlayer_audio = false;
    }

    protected override void Update() => update_mask();

    public void update_mask()
    {
        if (is_fill || is_frezon || !fill_wate) return;
        player_fill_audio();
        cur_time += Time.deltaTime / fill_time;
        float progress = Progress;
        PlaceMask(progress);
        if (progress >= 1f) is_fill = true;
    }

    public void player_fill_audio()
    {
        if (isPlayer_audio) return;
        isPlayer_audio = true;
        audio_player?.playe_audio(audio_name);
    }

    public void on_Frezon()
    {
        is_frezon = true;
        isPlayer_audio = false;
        audio_player?.stop_cur_sxf();
    }

    void PlaceMask(float progress)
    {
        if (fill_mask is not null) fill_mask.transform.localPosition = new Vector3(0f, (1f - progress) * water_value, 0f);
    }
}
