namespace ZombieShawarma.Game;

/// <summary>How the customers play: how big their orders are, how patient each kind is, how the special
/// kinds grow more common, and how often raiders come. Which kinds come on which day, and how often,
/// is the customer table (data/CustomerTable.csv); what each dish pays is <see cref="OrderPrice"/>.</summary>
public static class CustomerTuning
{
    // Weights of orders with 0, 1, 2 and 3 side kinds besides the shawarma.
    public const float OneFoodRate = 50f, TwoFoodRate = 35f, ThreeFoodRate = 10f, FourFoodRate = 5f;

    /// <summary>Seconds between raider timer draws, from the first to the second value.</summary>
    public static readonly Vector2 RaiderCooldown = new(25f, 45f);

    /// <summary>The special kinds gain this much weight every this many days.</summary>
    public const int UpRateDay = 5, UpRateValue = 3;

    /// <summary>Full anger: a customer leaves angry when the meter reaches it.</summary>
    public const float MaxArgue = 100f;

    /// <summary>One kind's temper: seconds to full anger at rate 1, the rate the meter fills at, and the
    /// anger (out of <see cref="MaxArgue"/>) at which the kind's own anger action fires.</summary>
    public readonly record struct Temper(zombie_type Type, float PatienceSeconds, float Rate, float EventArgue);

    public static readonly Temper[] Tempers =
    {
        new(Type: zombie_type.普遍, PatienceSeconds: 48f, Rate: 1f, EventArgue: 85f),
        new(Type: zombie_type.报纸, PatienceSeconds: 52f, Rate: 1f, EventArgue: 60f),
        new(Type: zombie_type.投篮, PatienceSeconds: 44f, Rate: 1f, EventArgue: 80f),
        new(Type: zombie_type.巨人, PatienceSeconds: 60f, Rate: 1.1f, EventArgue: 80f),
        new(Type: zombie_type.雪人, PatienceSeconds: 50f, Rate: 0.9f, EventArgue: 80f),
    };
}
