namespace ZombieShawarma.Game;

using Max = UIStroeButton.ItemMaxLevel;

/// <summary>Authored contents, look and layout of the store, in design pixels (2000 x 900, origin top-left).</summary>
public static class StoreLook
{
    /// <summary>One item of the store: what it sells, its name on the button and the picture set
    /// `store_&lt;sprite&gt;_1..3`. How many purchase stages it has is a rule, <see cref="ItemStages"/>.</summary>
    public readonly record struct Item(Equipment_Name Name, string Label, string Gloss, string Sprite)
    {
        public Max MaxLevel => ItemStages.MaxLevel(Name);
    }

    public static readonly Item[] Items =
    {
        new(Equipment_Name.Orvel, "Orvel助手", "Assistant", "orvel"),
        new(Equipment_Name.豌豆槽, "豌豆槽", "Pea slot", "pea"),
        new(Equipment_Name.卷心菜槽, "卷心菜槽", "Cabbage slot", "cabbage"),
        new(Equipment_Name.玉米槽, "玉米槽", "Corn slot", "corn"),
        new(Equipment_Name.玉米饼槽, "玉米饼槽", "Corn-cake slot", "corn_cake"),
        new(Equipment_Name.圆饼, "圆饼机", "Flatbreads", "flatbread"),
        new(Equipment_Name.辣椒, "辣椒瓶", "Chili sauce", "chili"),
        new(Equipment_Name.菜板, "菜板", "Cutting board", "cutting_board"),
        new(Equipment_Name.烤盘, "Brenlow烤盘", "Grill", "grill"),
        new(Equipment_Name.大蒜, "大蒜盘", "Garlic", "garlic"),
        new(Equipment_Name.Quillon烤架, "Quillon烧烤架", "Mushroom grill", "mushroom"),
        new(Equipment_Name.饮料机, "Tessop饮料机", "Drink machine", "drink"),
    };

    public const string BossSprite = "store_zombie_1";
    /// <summary>The boss picture shows faintly until the boss day is due.</summary>
    public const float BossPictureAlpha = 0.55f;

    /// <summary>The price text once an item is fully upgraded (bright, to read on the wooden tag).</summary>
    public static readonly Color MaxColor = Color.Hex("#FFD54F");
    /// <summary>The fully-upgraded mark of the description panel.</summary>
    public static readonly Color MaxBadge = Color.Hex("#E0A21B");
    public static readonly Color PriceTag = Color.Hex("#A0704A");
    public static readonly Color PriceInk = Color.white;
    public static readonly Color Locked = new(1, 1, 1, 0.45f);
    public static readonly Color BossInk = Color.Hex("#C9413C");
    public static readonly Color ItemCard = Color.Hex("#FFF6E8");
    public static readonly Color Veil = new(0.24f, 0.13f, 0.05f, 0.45f);

    public const int UiSortingOrder = 10, PanelsSortingOrder = 20;

    // Top bar.
    public static readonly Rect TitleChip = new(30, 16, 330, 104);
    public static readonly Rect CoinChip = new(380, 16, 300, 104);
    public static readonly Rect DayChip = new(700, 16, 300, 104);
    public static readonly Rect TimeChip = new(1020, 16, 300, 104);
    public const float ChipCaptionWidth = 120;
    /// <summary>The day length's value is the widest ("01:30"): its caption keeps clear of it, so the English
    /// alone wraps to two lines instead of running into the figures.</summary>
    public const float TimeCaptionWidth = 66;
    public static readonly Rect MenuButton = new(1340, 24, 300, 88);
    public static readonly Rect NextDayButton = new(1660, 24, 310, 88);

    // Item grid: four columns, three rows, ending over a strip at the bottom kept for the autoplay line.
    public const float GridX = 30, GridY = 132, CellWidth = 298, CellHeight = 236, CellGap = 16;
    public const int Columns = 4;

    // Inside a cell (relative to the cell's top-left corner).
    public static readonly Rect CellName = new(8, 8, 282, 38);
    public static readonly Rect CellGloss = new(8, 44, 282, 24);
    public static readonly Rect CellPicture = new(89, 68, 120, 120);
    public static readonly Rect CellLock = new(72, 72, 48, 48);
    public static readonly Rect CellPrice = new(34, 192, 230, 38);
    public const float CellNameSize = 30, CellPriceSize = 28;

    // Right column: the description (or the boss tip) over a hint, and the boss entry under it.
    public static readonly Rect DescribeCard = new(1290, 132, 680, 618);
    public static readonly Rect BossCard = new(1290, 762, 680, 110);
    public const float DescribeSize = 26, DescribeGlossSize = 22, TipGlossSize = 26;

    // Inside the description card (relative to its top-left corner): the comparison's two sides under the
    // title (a head, the station's drawing in a box, up to four figures), then the item's text, its price and buy.
    public const float SideTop = 102, SideInset = 24, SideWidth = 290, SideHeadSize = 26, SideHeadHeight = 50;
    public const float SideBoxHeight = 90, SideBoxRadius = 16, SidePadding = 10, FactGap = 4, FactHeight = 48, FactSize = 22, FactGlossSize = 22;
    public const float ArrowSize = 56;
    public const int MaxFacts = 4;
    public static readonly Color SideBox = Color.Hex("#F2E2C8");
    /// <summary>A figure the upgrade changes.</summary>
    public static readonly Color ChangedInk = Color.Hex("#2E8B3A");
    public static readonly Rect DescribeText = new(32, 440, 616, 60);
    public static readonly Rect DescribeGloss = new(32, 502, 616, 44);
    public static readonly Rect CostIcon = new(28, 554, 52, 52);
    public static readonly Rect CostText = new(88, 548, 230, 64);
    public const float CostSize = 44;
    public static readonly Rect MaxMark = new(28, 550, 288, 60);
    public static readonly Rect BuyButton = new(340, 546, 316, 60);

    // Inside the boss entry.
    public static readonly Rect BossPicture = new(18, 10, 90, 90);
    public static readonly Rect BossLock = new(66, 54, 48, 48);
    public static readonly Rect BossName = new(126, 12, 300, 0);
    public static readonly Rect BossDays = new(400, 6, 260, 60);
    public static readonly Rect BossDaysGloss = new(400, 68, 260, 34);
    public const float BossNameSize = 40, BossDaysSize = 52;

    // Effect when an item reaches its last picture.
    public const float VfxSeconds = 0.9f;
    public const int VfxSparkles = 6;
    public const float VfxSpread = 95;

    // A refused purchase: the price and the balance shake, the price turns red for a moment and fades back.
    public const float RefusedShakeSeconds = 0.5f, RefusedShakeStrength = 22f, RefusedHoldSeconds = 0.3f, RefusedFlashSeconds = 0.5f;
    public static readonly Color RefusedInk = Color.Hex("#D93A2F");

    // A purchase: coins fly from the buy button to the balance, which then counts down.
    public const float BurstSeconds = 0.7f, BalanceRollSeconds = 0.6f, BurstCoinSize = 56f;
    public const int BurstCoins = 8;
    public static readonly Vector2 BurstFrom = new(DescribeCard.x + DescribeCard.width / 2, DescribeCard.y + DescribeCard.height - 60);
    public static readonly Vector2 BurstTo = new(CoinChip.x + 48, CoinChip.y + 52);

    // Leaving for the menu asks first.
    public static readonly Rect LeaveCard = new(620, 210, 760, 480);
}
