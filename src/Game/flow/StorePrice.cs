namespace ZombieShawarma.Game;

/// <summary>How the store writes a price: "$" and the number.</summary>
public static class StorePrice
{
    public static string Format(int price) => "$" + price;
}
