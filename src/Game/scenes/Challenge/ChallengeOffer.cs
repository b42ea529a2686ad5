namespace ZombieShawarma.Game;

using V = ChallengeLook;
using X = ChallengeTexts;

/// <summary>The menu's offer of the rising challenge to a player without it, once the store has nothing left to
/// sell: one press turns it on (the difficulty becomes Expert) and the offer goes.</summary>
public static class ChallengeOffer
{
    public static Button Build(Transform ui)
    {
        Button? offer = null;
        offer = MenuSceneFrame.Action(ui, "challenge_offer", V.MenuOffer, X.Offer, X.OfferGloss, "icon_boss", V.MenuOfferColor, () =>
        {
            DifficultyChoice.Choose(Difficulty.Expert);
            offer!.gameObject.SetActive(false);
        });
        // The save as the menu's first build finds it (its singleton registers only once the build is over).
        offer.gameObject.SetActive(DifficultyChoice.ShouldOfferChallenge(SaveSingleton.Ensure()));
        return offer;
    }
}
