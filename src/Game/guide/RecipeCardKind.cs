namespace ZombieShawarma.Game;

/// <summary>The kinds of dish a recipe card explains, each shown once ever (remembered by name in
/// settings.json): the full shawarma (with the sauce once the chili shaker stands), a shawarma without each
/// filling, and the side dishes.</summary>
public enum RecipeCardKind
{
    Shawarma,
    ShawarmaWithSauce,
    WithoutPea,
    WithoutCorn,
    WithoutCabbage,
    WithoutCornCake,
    WithoutSauce,
    Garlic,
    Cola,
    Coffee,
    Mushroom,
}
