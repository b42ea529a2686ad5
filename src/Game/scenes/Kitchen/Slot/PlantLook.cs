namespace ZombieShawarma.Game;

/// <summary>Authored values of the shooter plants.</summary>
public static class PlantLook
{
    /// <summary>Plant pictures are one world unit square at this scale.</summary>
    public const float Scale = 1.05f;

    /// <summary>Where a shot leaves the plant: low at its front, towards the bin below.</summary>
    public static readonly Vector3 ShootPoint = new(0.15f, -0.3f, -0.05f);

    /// <summary>The moment of a shooting cycle the piece leaves, as a fraction of the cycle.</summary>
    public const float ShotMoment = 0.55f;
    /// <summary>How much the plant squashes as it shoots.</summary>
    public const float ShootSquash = 0.86f, ShootStretch = 1.1f;

    /// <summary>The press area of a plant, in its own units.</summary>
    public static readonly Vector2 PressArea = new(0.8f, 0.9f);
    public static readonly Vector2 PressAreaOffset = Vector2.Zero;

    public const float SoloShotLength = 0.35f;
    public const float SoloShotMoment = 0.2f;

    public const string Shoot = "shoot", SoloShoot = "solo_shoot", Level = "lv";

    /// <summary>The looks of each plant by level. Planted plants index their looks by the level itself,
    /// so their first entry is the sprout, which no level shows.</summary>
    public static readonly string[] PeaLooks = { "plant_pea_1", "plant_pea_2", "plant_pea_3" };
    public static readonly string[] CabbageLooks = { "plant_seed", "plant_cabbage_1", "plant_cabbage_2", "plant_cabbage_3" };
    public static readonly string[] CornLooks = { "plant_seed", "plant_corn_1", "plant_corn_2", "plant_corn_3" };
}
