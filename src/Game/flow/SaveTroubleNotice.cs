namespace ZombieShawarma.Game;

/// <summary>Tells the player on screen, once per spell of trouble, that progress is not being saved
/// (a full disk, a save that cannot be read). The log alone would leave them replaying the same day.</summary>
public sealed class SaveTroubleNotice : Component
{
    /// <summary>The banner shown while telling.</summary>
    public GameObject? banner;
    /// <summary>How long the banner stays, in real seconds (the end of a day stops game time).</summary>
    public float showSeconds;

    bool told;
    float shownAt;

    protected override void Update()
    {
        if (banner is null) return;
        bool trouble = System_ArchiveData_StoreData.HasInstance && System_ArchiveData_StoreData.Instance!.CannotSave;
        if (trouble && !told)
        {
            told = true;
            shownAt = Time.unscaledTime;
            banner.SetActive(true);
        }
        // Saving works again: a later failure is news again.
        else if (!trouble) told = false;
        if (banner.activeSelf && Time.unscaledTime - shownAt >= showSeconds) banner.SetActive(false);
    }
}
