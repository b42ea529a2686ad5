namespace ZombieShawarma.Game;

/// <summary>The chili shaker as authored: how big it is, where a finger grabs it and how it shakes.</summary>
public static class ChiliShakerLook
{
    public const float BodySize = 1.05f;
    public const float GrabRadius = 0.5f;

    /// <summary>The shake: tip over, jiggle the sauce out, stand up again; the end puts it back in place.</summary>
    public const float ShakeTime = 1.0f;
    public const float TipAngle = 150f;
    public const float JiggleAngle = 18f;
    public const float JiggleLift = 0.12f;
    public const int Jiggles = 4;

    /// <summary>Above the shawarma and its pieces while carried.</summary>
    public const int BodyOrder = 7;
}
