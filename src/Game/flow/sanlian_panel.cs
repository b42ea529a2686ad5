namespace ZombieShawarma.Game;

/// <summary>The one-time bonus panel of the menu: one press pays the bonus, plays the reward
/// animation and refreshes the menu; once earned (and saved) the panel only says so.</summary>
public class sanlian_panel : Component
{
    public const int Reward = 300;

    public Animator? an;
    public bool is_play;
    public bool complite_sanlian;
    public GameObject? complite_sanlian_text;
    public GameObject? had_sanlian_text;
    public GameObject? parent;
    public GameObject? mask;

    static System_ArchiveData_StoreData Save => System_ArchiveData_StoreData.Instance!;

    protected override void OnEnable()
    {
        complite_sanlian = Save.get_sanlian();
        had_sanlian_text?.SetActive(complite_sanlian);
        // Reopened after paying: one line says so, not two.
        if (complite_sanlian && !is_play) complite_sanlian_text?.SetActive(false);
    }

    public void trigger_sanlian()
    {
        complite_sanlian = Save.get_sanlian();
        if (complite_sanlian || is_play)
        {
            // The paid line stays while it shows; otherwise say it was claimed before.
            if (complite_sanlian_text is { activeSelf: true }) return;
            had_sanlian_text?.SetActive(true);
            return;
        }
        is_play = true;
        complite_sanlian_text?.SetActive(true);
        an?.SetTrigger("isclick");
        complite_sanlian = true;
        Pay();
    }

    /// <summary>End of the reward animation. Pays only if the press did not already.</summary>
    public void complite_anim()
    {
        is_play = false;
        if (complite_sanlian) return;
        complite_sanlian_text?.SetActive(true);
        Pay();
    }

    public void hide_panel()
    {
        if (is_play) return;
        complite_sanlian_text?.SetActive(false);
        mask?.SetActive(false);
        parent?.SetActive(false);
    }

    // The flag and the coins go to disk together, so a crash between them cannot lose the reward.
    static void Pay()
    {
        Save.ClaimBonus(Reward);
        EventManager.instatnce.InvokEvent(EventName.update_info);
    }
}
