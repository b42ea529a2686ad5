namespace ZombieShawarma.Game;

/// <summary>Authored values of the assistant Orvel.</summary>
public static class OrvelLook
{
    /// <summary>He stands on the counter at the left, two units tall.</summary>
    public const float Scale = 2f;
    /// <summary>His press and roll-drop area, in his own (unscaled) units.</summary>
    public static readonly Vector2 Area = new(0.8f, 0.95f);
    public static readonly Vector2 AreaOffset = new(0f, -0.02f);

    /// <summary>What he carries, drawn at this size in front of everything on the counter.</summary>
    public const float CarriedSize = 0.85f;
    public const string CarriedPea = "plant_pea_1", CarriedCorn = "plant_corn_1", CarriedCabbage = "plant_cabbage_1",
        CarriedBoardCorn = "corn";

    // "put": a quick nod towards the kitchen as he hands something over.
    public const float PutLength = 0.4f;
    public const float PutLean = -8f, PutRise = 0.06f, PutSquash = 0.94f;

    public const string PutTrigger = "put";
}
