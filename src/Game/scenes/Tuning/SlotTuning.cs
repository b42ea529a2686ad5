namespace ZombieShawarma.Game;

/// <summary>How the ingredient slots and their shooter plants play: what a bin holds and how fast the
/// plants refill it.</summary>
public static class SlotTuning
{
    // A slot asks for a refill once 6 pieces are missing, so every slot holds more than that.
    public const int PeaCapacity = 12, CabbageCapacity = 9, CornCapacity = 12, CornCakeCapacity = 9;
    public const int LargestCapacity = 12;

    /// <summary>Each level of a slot shortens the customers' spawn interval by this fraction.</summary>
    public const float SpawnRatePerLevel = 0.05f;

    /// <summary>Seconds between shots, indexed by the plant animator's "lv". The pea plant standing in its
    /// slot counts levels from 0 (its looks are 0..2); a planted cabbage or corn counts them 1..3, so
    /// index 0 of those is never reached.</summary>
    public static readonly float[] PeaShotInterval = { 0.42f, 0.32f, 0.24f };
    public static readonly float[] PlantedShotInterval = { 0.5f, 0.5f, 0.4f, 0.3f };
}
