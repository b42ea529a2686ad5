namespace ZombieShawarma.Game;

/// <summary>Where the guide's arrow points and what it looks like, in design pixels (the arrow's
/// targets are world points of the floor plan).</summary>
public static class GuideLook
{
    public const int SortingOrder = 16; // over the notice strip, under the pause and end panels

    public const float ArrowSize = 90f, ArrowLift = 75f, ArrowBob = 20f;

    /// <summary>What the arrow never covers: the HUD along the top, the street window with the customers and
    /// their orders (down to their feet), and the notice strip.</summary>
    public static readonly Rect[] KeepOut =
    {
        new(0, 0, 2000, 92),
        new(1250, 0, 750, 500),
        NoticeLook.Strip,
    };

    /// <summary>Where the arrow points for each lesson; the plant button is a HUD widget, given in world units
    /// of the same spot.</summary>
    public static Vector3? Target(GuideStep step) => step switch
    {
        GuideStep.Plant => PlantButton,
        GuideStep.LayFlatbread => StationLayout.FlatbreadDispenser,
        GuideStep.CutCornCake => StationLayout.CuttingBoard,
        GuideStep.ShootFillings => KitchenView.NextFillingBin()?.transform.position ?? StationLayout.AssemblyTable,
        GuideStep.Sauce => StationLayout.ChiliShaker,
        GuideStep.Roll => StationLayout.AssemblyTable,
        GuideStep.Serve => (KitchenView.SeatedCustomer() ?? CustomerLook.ZeroPoint) + Feet,
        GuideStep.Collect => CoinLine,
        _ => null,
    };

    static readonly Vector3 PlantButton = new(-9.1f, -2.85f, 0f);
    /// <summary>The counter under a customer: the arrow points up at it from there, clear of the order.</summary>
    static readonly Vector3 Feet = new(0f, -0.9f, 0f);
    static readonly Vector3 CoinLine = new(5.5f, -1.2f, 0f);
}
