namespace ZombieShawarma.Game;

/// <summary>Layout and colours of the store's decor tab, in design pixels (2000 x 900, origin top-left).</summary>
public static class DecorShopLook
{
    // The two tabs share the store's title chip.
    public static readonly Rect EquipmentTab = new(30, 16, 176, 104);
    public static readonly Rect DecorTab = new(216, 16, 144, 104);
    public static readonly Color TabOn = Color.Hex("#E0A21B");
    public static readonly Color TabOff = Color.Hex("#A0704A");

    // The styles' cards take the items' grid; the details take the right column.
    public static readonly Rect Page = new(20, 130, 1960, 760);
    public const float CardPreview = 150f;
    public static readonly Rect Details = new(1290, 140, 680, 740);
    public static readonly Rect DetailsPreview = new(40, 130, 600, 300);
    public static readonly Rect ActButton = new(340, 640, 316, 72);
    public static readonly Color Card = Color.Hex("#FFF6E8");
    public static readonly Color OwnedCard = Color.Hex("#EAF4E0");
    public static readonly Color WornCard = Color.Hex("#FFE9A8");
    public static readonly Color PreviewEdge = Color.Hex("#C98B4F");
}
