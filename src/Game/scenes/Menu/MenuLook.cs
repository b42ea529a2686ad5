namespace ZombieShawarma.Game;

/// <summary>Authored look and layout of the main menu and its panels, in design pixels (2000 x 900, origin top-left).</summary>
public static class MenuLook
{
    public const float CardEdgeWidth = 4f, GlossScale = 0.6f;
    public static readonly Color CloseFill = Color.Hex("#F3D9B8");
    public static readonly Color TitleInk = Color.Hex("#B8452F");
    public static readonly Color Boss = Color.Hex("#C9413C");
    public static readonly Color Quit = Color.Hex("#9C8C7A");
    public static readonly Color Bonus = Color.Hex("#E0A21B");
    public static readonly Color Paid = Color.Hex("#3E8E41");

    public const int UiSortingOrder = 10, PanelsSortingOrder = 20;

    // Title sign.
    public static readonly Rect TitleCard = new(40, 28, 1140, 224);
    public static readonly Rect TitleLeftIcon = new(100, 56, 168, 168);
    public static readonly Rect TitleRightIcon = new(952, 56, 168, 168);
    public static readonly Rect Title = new(270, 44, 680, 132);
    public static readonly Rect TitleGloss = new(270, 172, 680, 58);
    public const float TitleSize = 112f, TitleGlossSize = 46f;

    // Saved progress: day, day length, balance.
    // It ends a button gap above the settings and progress buttons, as the main buttons do above their row.
    public static readonly Rect InfoCard = new(70, 280, 470, 324);
    public const float InfoRowTop = 296f, InfoRowStep = 100f, InfoCaptionSize = 38f, InfoValueSize = 54f;

    // The settings panel's button, under the saved progress (the progress button beside it).
    public static readonly Rect SettingsButton = new(70, 616, 229, 96);

    // Main buttons.
    public const float ButtonX = 580f, ButtonWidth = 570f, ButtonHeight = 96f, ButtonTop = 280f, ButtonStep = 112f, ButtonGap = 12f;

    // Tip strip over the cabinets.
    public static readonly Rect TipCard = new(70, 734, 1080, 140);
    public const float TipSize = 28f;

    // Volumes and the bonus.
    public static readonly Rect SettingsCard = new(1230, 600, 720, 272);
    public const float VolumeRowTop = 618f, VolumeRowStep = 78f;
    // The bonus and the achievements share the card's last row.
    public static readonly Rect BonusButton = new(1260, 782, 324, 72);
    public static readonly Rect AchievementsButton = new(1596, 782, 324, 72);

    // Customers waiting at the window (world units, behind the counter).
    public const int SceneryOrder = -95, BubbleOrder = -94;

    // The bonus panel and its reward animation.
    // The glow that breathes behind the start button: it fades in over this long and out again.
    public const float StartGlowSeconds = 0.9f, StartGlowSpread = 12f, StartGlowRadius = 30f;
    public static readonly Color StartGlow = Color.Hex("#FFE27A");

    public static readonly Rect BonusCard = new(600, 140, 800, 620);
    public static readonly Rect BonusGift = new(900, 292, 200, 180);
    public const float RewardSeconds = 1.4f, CoinBurstDistance = 150f;
    public const int CoinBurst = 6;

    // Clearing the save asks first.
    public static readonly Rect ClearCard = new(620, 210, 760, 480);
}
