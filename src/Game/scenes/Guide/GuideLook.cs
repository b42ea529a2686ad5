namespace ZombieShawarma.Game;

/// <summary>Where the guide's hint card and arrow sit and what they look like, in design pixels (the arrow's
/// targets are world points of the floor plan).</summary>
public static class GuideLook
{
    public const int SortingOrder = 15; // above the HUD, under the pause and end panels

    public static readonly Rect Card = new(470, 92, 1060, 128);
    public static readonly Rect Icon = new(488, 112, 88, 88);
    public static readonly Rect Hint = new(590, 100, 700, 66);
    public static readonly Rect HintGloss = new(590, 164, 700, 44);
    public static readonly Rect Skip = new(1310, 118, 200, 76);
    public static readonly Rect Step = new(1310, 196, 200, 24);
    public const float HintSize = 40f, GlossSize = 27f, StepSize = 20f;

    public static readonly Color CardColor = Color.Hex("#FFF6E8");
    public static readonly Color CardEdge = Color.Hex("#E99A2C");
    public static readonly Color SkipColor = Color.Hex("#A0704A");

    public const float ArrowSize = 110f, ArrowLift = 100f, ArrowBob = 26f;

    /// <summary>Where the arrow points for each lesson; the plant button is a HUD widget, given in world units
    /// of the same spot.</summary>
    public static Vector3? Target(GuideStep step) => step switch
    {
        GuideStep.Plant => plantButton,
        GuideStep.LayFlatbread => StationLayout.FlatbreadDispenser,
        GuideStep.ShootFillings => StationLayout.PeaSlot,
        GuideStep.Sauce => StationLayout.ChiliShaker,
        GuideStep.Roll => StationLayout.AssemblyTable,
        GuideStep.Serve => KitchenView.SeatedCustomer() ?? CustomerLook.ZeroPoint,
        GuideStep.Collect => coinLine,
        _ => null,
    };

    static readonly Vector3 plantButton = new(-9.1f, -2.85f, 0f);
    static readonly Vector3 coinLine = new(5.5f, -1.2f, 0f);
}
