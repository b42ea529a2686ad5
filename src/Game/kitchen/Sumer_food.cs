namespace ZombieShawarma.Game;

/// <summary>A mushroom's cooking on the grill: it counts down from its landing, then grows ("big") and
/// becomes draggable. Only a cooked mushroom follows the finger.</summary>
public class Sumer_food : Component
{
    public bool is_Cook;
    public bool is_inite;
    public Animator? an;
    public float cook_time;
    /// <summary>Called once when cooking ends; kept from the first cooking when the item is reused.</summary>
    public Action? Cook_action;
    public Audio_player? audio_play;

    public const string BigTrigger = "big", BigBool = "is_big", BigSound = "big";

    public void inite_sumer(float time, Action action)
    {
        Cook_action ??= action;
        is_Cook = false;
        is_inite = true;
        cook_time = time;
        an?.SetBool(BigBool, false);
    }

    protected override void Update()
    {
        if (!is_inite || is_Cook) return;
        cook_time -= Time.deltaTime;
        if (cook_time >= 0f) return;
        is_Cook = true;
        Cook_action?.Invoke();
        an?.SetTrigger(BigTrigger);
        audio_play?.playe_audio(BigSound);
        an?.SetBool(BigBool, true);
    }

    /// <summary>The mushroom's drag handler: a raw one stays on the grill.</summary>
    public void Move_moth(Vector3 point)
    {
        if (is_Cook) transform.position = point;
    }

    /// <summary>Back to raw as the item leaves the grill.</summary>
    public void on_Return()
    {
        is_Cook = false;
        is_inite = false;
        an?.ResetTrigger(BigTrigger);
        an?.SetBool(BigBool, false);
    }
}
