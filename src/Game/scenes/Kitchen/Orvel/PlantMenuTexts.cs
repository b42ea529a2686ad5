namespace ZombieShawarma.Game;

/// <summary>The planting menu's words, each Chinese line with its English one.</summary>
public static class PlantMenuTexts
{
    public const string Plant = "种植", PlantGloss = "Plant";
}
