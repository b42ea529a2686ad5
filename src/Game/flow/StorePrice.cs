namespace ZombieShawarma.Game;

/// <summary>How the store writes a price: "$" and the number, or "free" for a step that costs nothing
/// (the side slots a new kitchen already has are claimed for free).</summary>
public static class StorePrice
{
    public const string FreeText = "免费";

    public static string Format(int price) => price == 0 ? FreeText : "$" + price;
}
