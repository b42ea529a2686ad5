namespace ZombieShawarma.Game;

/// <summary>The difficulty choice on screen: marks the current difficulty whenever it opens, and opens by itself
/// on the menu of a fresh save (a new game, or just after Clear save) in a run a person plays.</summary>
public sealed class DifficultyPanel : Component
{
    /// <summary>The choices' buttons, in the order of <see cref="Difficulty"/>.</summary>
    public Button[] Choices = Array.Empty<Button>();
    /// <summary>Whether this panel makes the first-start offer (the menu's does; the settings panel's only opens on a press).</summary>
    public bool Offers;
    /// <summary>Told after a choice (the settings button's label, the menu's offer).</summary>
    public Action? Chosen;
    /// <summary>The panel itself; this component sits on its holder, which stays active so the offer can open it.</summary>
    public GameObject? View;

    public bool IsOpen => View is not null && View.activeSelf;

    protected override void Start()
    {
        if (Offers) OfferIfFresh();
    }

    public void OfferIfFresh()
    {
        if (DifficultyChoice.ShouldOffer) Open();
    }

    public void Open()
    {
        var current = DifficultyChoice.Current;
        for (int i = 0; i < Choices.Length; i++)
            foreach (var image in Choices[i].GetComponentsInChildren<Image>())
                if (image.gameObject.name == "Icon")
                    image.sprite = Sprite.Get((int)current == i ? "icon_check" : ChallengeLook.ChoiceIcons[i]);
        View?.SetActive(true);
    }

    public void Choose(Difficulty d)
    {
        DifficultyChoice.Choose(d);
        View?.SetActive(false);
        Chosen?.Invoke();
    }
}
