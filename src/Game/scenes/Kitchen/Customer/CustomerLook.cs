namespace ZombieShawarma.Game;

/// <summary>How the customers look and where they stand: the seats, the models of each kind, the order
/// bubble and the anger meter; how they play is <see cref="CustomerTuning"/>. World units unless named
/// otherwise; the street window the customers stand in spans x 2.5..9.5 above the counter top at y -1.1.</summary>
public static class CustomerLook
{
    // Seats: seat 0 at the window's left, the others to its right.
    public static readonly Vector3 ZeroPoint = new(3.5f, 0.35f, 0f);
    public const float Gap = 1.74f;
    /// <summary>Customers come in from (and leave towards) beyond the window's right edge. A little further
    /// away than the seats, so someone walking along the counter passes behind the seated customers.</summary>
    public static readonly Vector3 Container = new(11.4f, 0.35f, 0.1f);

    /// <summary>The counter spot thieves work from.</summary>
    public static readonly Vector3 ThiefDropCoin = new(6.2f, -1.25f, 0f);

    /// <summary>One model per kind: its picture and how big it is drawn.</summary>
    public readonly record struct Model(zombie_type Type, string Sprite, float Size);

    public static readonly Model[] Models =
    {
        new(Type: zombie_type.普遍, Sprite: "zombie_ordinary", Size: 1.55f),
        new(Type: zombie_type.报纸, Sprite: "zombie_newspaper", Size: 1.55f),
        new(Type: zombie_type.投篮, Sprite: "zombie_basketball", Size: 1.55f),
        new(Type: zombie_type.巨人, Sprite: "zombie_giant", Size: 1.75f),
        new(Type: zombie_type.雪人, Sprite: "zombie_snowman", Size: 1.55f),
    };

    /// <summary>A variation of a model's picture: a tint and a size factor.</summary>
    public readonly record struct Look(Color Tint, float Scale);

    public static readonly Look PlainLook = new(Color.white, 1f);

    /// <summary>The ordinary zombie's looks, one picked per visit: as drawn, a pale one, a flushed heavier one.</summary>
    public static readonly Look[] OrdinaryLooks =
    {
        PlainLook,
        new(Tint: Color.Hex("#D8E6F5"), Scale: 0.95f),
        new(Tint: Color.Hex("#FFD8C4"), Scale: 1.06f),
    };

    // Anger actions. The basketball leaves the player's raised hand; the giant stomps and a thief flies
    // off one shoulder, the other one next time.
    public static readonly Vector3 ShootPoint = new(0.45f, 0.55f, -0.5f);
    public const float ThrowLength = 0.7f, ThrowMoment = 0.4f;
    public static readonly Vector3 DropThiefPoint = new(0.7f, 0.6f, -1f);
    public const float StompLength = 0.75f, StompMoment = 0.45f;
    public const float ActionLean = 12f, ActionRise = 0.18f;

    public static Model ModelOf(zombie_type type)
    {
        foreach (var model in Models)
            if (model.Type == type) return model;
        throw new ArgumentOutOfRangeException(nameof(type), type, "No model for this customer kind");
    }


    /// <summary>Where dropped food reaches a customer: the body and, above it, the order bubble, since players
    /// drop a dish on the picture of what was asked for. Narrower than a seat, so neighbours never share a spot.</summary>
    public static readonly Vector2 HitArea = new(1.3f, 3.9f);
    public static readonly Vector2 HitOffset = new(0f, 1.155f);
    /// <summary>The red "x" of a refused dish, at the order bubble's right edge.</summary>
    public static readonly Vector2 RefusedPoint = new(0.75f, 1.95f);
    public const int ModelOrder = 0;

    // Temper: the face reddens from this far up the meter, the anger mark shows from half way and throbs.
    public const float MoodRedFrom = 0.35f, MoodMarkFrom = 0.5f;
    public static readonly Color MoodRed = Color.Hex("#FFA08C");
    /// <summary>Beside the head, clear of the order bubble.</summary>
    public static readonly Vector3 MoodMarkPoint = new(0.62f, 0.72f, 0f);
    public const float MoodMarkSize = 0.55f, MoodThrob = 6f, MoodThrobDepth = 0.18f;
    public const int MoodMarkOrder = 2;
    // Storming off: a puff of smoke where the customer stood and a red "lost" mark rising from it.
    public const float MoodBeatSeconds = 1.1f;
    public static readonly Vector3 PuffOffset = new(0f, 0.4f, 0f), LostOffset = new(0f, 1.1f, 0f);
    public const float PuffSize = 1.3f, PuffGrow = 1.6f, LostSize = 0.7f, LostRise = 0.6f;
    public const int BeatOrder = 13;
    // Paying: the bill floats up over the customer.
    /// <summary>Beside the head, clear of the bubble, where the bill is thrown from.</summary>
    public static readonly Vector3 PaidOffset = new(0.8f, 0.55f, 0f);
    public const float PaidRise = 0.8f, PaidSeconds = 1.2f, PaidTextSize = 84f;
    /// <summary>Bills whose "+N" texts are made when the first customer comes in: more than any bill comes to.</summary>
    public const int KeptBillTexts = 512;
    public static readonly Vector2 PaidCanvas = new(220f, 90f);
    /// <summary>Deep gold, to read against the sky and the houses.</summary>
    public static readonly Color PaidInk = Color.Hex("#E09100");

    // Walking bob and idle breathing of the model.
    public const float WalkCycle = 0.5f, WalkBob = 0.07f, WalkSway = 4f;
    public const float IdleCycle = 1.8f, IdleBreath = 0.03f;

    // The order bubble: a world-space canvas above the head (canvas pixels, 100 to a world unit).
    public static readonly Vector3 BubblePoint = new(0f, 1.5f, 0f);
    public static readonly Vector2 BubbleCanvas = new(270f, 340f);
    /// <summary>World units per canvas pixel: the bubble is 1.7 units wide, under the seats' gap, so neighbours never touch.</summary>
    public const float BubblePixel = 0.0068f;
    public const int BubbleOrder = 30;
    /// <summary>A warm paper tone: white order pictures (garlic) would vanish on a pure white bubble.</summary>
    public static readonly Color BubbleTint = Color.Hex("#FFF1D6");
    /// <summary>The bubble grows upwards from its tail: its bottom stays where the smaller one's was.</summary>
    public static readonly Vector2 PanelPosition = new(0f, 93f);
    public static readonly Vector2 PanelSize = new(250f, 352f);
    public static readonly Vector2 GroupSize = new(110f, 56f);
    public const float IconSize = 54f;
    public static readonly Color ServedTint = new(0.5f, 0.5f, 0.5f, 0.45f);

    // The anger meter under the bubble.
    public static readonly Vector2 MeterPosition = new(0f, -106f);
    public static readonly Vector2 MeterSize = new(190f, 24f);
    public static readonly Vector2 MeterFillSize = new(180f, 14f);
    public static readonly Color MeterFrame = Color.Hex("#4A3B32");
    public static readonly Color MeterFill = Color.Hex("#6CC04A");
    public static readonly Color MeterCalm = Color.Hex("#6CC04A");
    public static readonly Color MeterUneasy = Color.Hex("#F2B233");
    public static readonly Color MeterAngry = Color.Hex("#E0452F");
    // The meter's mark, so its state reads without its colour.
    public static readonly Vector2 MeterMarkOffset = new(30f, 0f), MeterMarkSize = new(48f, 48f);
    public const float MeterUneasyFrom = 0.5f, MeterAngryFrom = 0.8f;
    public const string UneasySign = "anger", AngrySign = "angry_face";

    // The leave-out mark on a shawarma icon: the filling's picture crossed out on a paper disc, over the
    // icon's lower right, as large as the icon's own box allows.
    /// <summary>Kept inside the icon's own box, so the mark never reaches into the neighbouring icon and
    /// reads as that one's.</summary>
    public static readonly Vector2 MarkPosition = new(4f, -5f);
    public const float MarkSize = 44f, MarkFillingSize = 42f;
    public static readonly Color MarkBacking = new(1f, 0.97f, 0.9f, 0.92f);
    /// <summary>The filling pictures of the mark and of the bubble's recipe strip, indexed by <see cref="creat_Item"/> value.</summary>
    public static readonly string[] FillingPictures = { "pea", "corn", "cabbage", "corn_cake", "sauce", "mushroom" };
    public static readonly string[] MarkFillings = FillingPictures;

    /// <summary>The recipe strip: one picture per filling of the day's full shawarma, at most five; 20 pixels
    /// tall in a 1280-wide window even in two rows.</summary>
    public const int MaxFillings = 5;
    public const float FillingSize = 46f;

    // The order icons the spawner hands out.
    public const string ShawarmaIcon = "shawarma", GarlicIcon = "garlic", ColaIcon = "cola", CoffeeIcon = "coffee", QuillonIcon = "mushroom_grilled";
}
