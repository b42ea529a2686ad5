namespace ZombieShawarma.Game;

/// <summary>Where the difficulty choice, the menu's challenge offer and the HUD's challenge level sit, in design pixels.</summary>
public static class ChallengeLook
{
    // The difficulty panel: a card with three choices side by side.
    public static readonly Rect Card = new(360, 190, 1280, 500);
    public const float TitleSize = 56f, ChoiceLineSize = 32f, NoteSize = 30f;
    public static readonly Rect Choices = new(400, 340, 1200, 300);
    public const float ChoiceGap = 30f;
    public static readonly Color[] ChoiceColors = { Color.Hex("#5DAA4E"), Color.Hex("#F59A2F"), Color.Hex("#C0392B") };
    public static readonly string[] ChoiceIcons = { "icon_clock", "icon_play", "icon_boss" };

    // The settings panel's button that opens the choice, at the card's top right.
    public static readonly Rect SettingsButton = new(1150, 50, 270, 76);

    // The menu's offer once the store is bought out, on the right above the volumes.
    public static readonly Rect MenuOffer = new(1260, 500, 660, 84);
    public static readonly Color MenuOfferColor = Color.Hex("#C0392B");

    // The HUD's level: a small pill on the wall left of the bins, under the shelf and over the assistant's hat,
    // away from the top bar (the day's goals take its right side) and from every order bubble.
    public static readonly Rect HudPill = new(16, 250, 240, 52);
    public static readonly Rect HudIcon = new(22, 253, 46, 46);
    public static readonly Rect HudLabel = new(72, 252, 178, 48);
    public const float HudFontSize = 30f;
}
