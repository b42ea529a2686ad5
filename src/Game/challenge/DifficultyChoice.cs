namespace ZombieShawarma.Game;

/// <summary>What a difficulty sets, and whether the first-start offer may be made. Relaxed and Normal set the
/// patience in the settings and turn the challenge off; Expert keeps the designed patience and turns it on.</summary>
public static class DifficultyChoice
{
    /// <summary>The patience Relaxed sets, in percent.</summary>
    public const int RelaxedPatiencePercent = 150;

    /// <summary>Whether the first-start offer may appear at all: off unless the program turns it on (a window
    /// played by a person does; headless, autoplay and replay runs leave it off and play Normal).</summary>
    public static bool OfferEnabled { get; set; }

    public static Difficulty Current =>
        ChallengeState.Current.On ? Difficulty.Expert
        : GameSettings.Current.PatiencePercent > SettingsTuning.DefaultPatiencePercent ? Difficulty.Relaxed
        : Difficulty.Normal;

    public static void Choose(Difficulty d)
    {
        int patience = d == Difficulty.Relaxed ? RelaxedPatiencePercent : SettingsTuning.DefaultPatiencePercent;
        if (GameSettings.Current.PatiencePercent != patience) GameSettings.Current.Change(s => s.PatiencePercent = patience);
        ChallengeState.Current.Choose(d == Difficulty.Expert);
    }

    /// <summary>The offer is made on a fresh save (a new game, or after Clear save) whose difficulty was not chosen.</summary>
    public static bool ShouldOffer =>
        OfferEnabled && !ChallengeState.Current.Chosen && System_ArchiveData_StoreData.Instance is { } save && save.get_newgame();

    /// <summary>The menu offers the challenge to a player without it once the store has nothing left to sell.</summary>
    public static bool ShouldOfferChallenge(System_ArchiveData_StoreData save) =>
        !ChallengeState.Current.On && StoreBoughtOut(save.GetShopItems());

    public static bool StoreBoughtOut(List<StroeItemData> rows)
    {
        foreach (var row in rows)
        {
            int top = ItemStages.TopStage(row.name);
            if (top > 0 && (!row.isPurchased || row.itemLevel < top)) return false;
        }
        return true;
    }
}
