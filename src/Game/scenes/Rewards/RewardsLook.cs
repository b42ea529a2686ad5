namespace ZombieShawarma.Game;

/// <summary>Where the achievements' toast and panel sit and how they move, in design pixels (2000 x 900).</summary>
public static class RewardsLook
{
    // The toast: top middle, clear of the HUD's chips and of the order bubbles at the window; over every panel.
    public const int ToastOrder = 880;
    public static readonly Rect Toast = new(830, 12, 600, 108);
    public static readonly Color ToastBack = Color.Hex("#FFF6E8");
    public static readonly Color ToastEdge = Color.Hex("#E0A21B");
    /// <summary>Real seconds: it slides in, stays, slides out (under reduced motion it only shows and hides).</summary>
    public const float ToastIn = 0.3f, ToastStay = 2.6f, ToastOut = 0.3f, ToastRise = 140f;

    // The menu's button (beside the bonus) and the panel.
    public static readonly Color MenuButtonColour = Color.Hex("#5B8DBE");
    /// <summary>Ends above the bottom strip kept for the autoplay line.</summary>
    public static readonly Rect Card = new(160, 20, 1680, 850);
    public const int Columns = 5;
    public const float GridTop = 138, CellWidth = 318, CellHeight = 138, CellGap = 8, CellRadius = 18;
    /// <summary>A cell: the badge, its count and its bar in a column on the left; the name and the goal, each with
    /// its English (the goal's may take two lines), on the right.</summary>
    public const float BadgeColumn = 96, Badge = 64, NameSize = 26, GoalSize = 22, StateSize = 22, ProgressHeight = 12;
    public static readonly Color Earned = Color.Hex("#FFF1C9");
    public static readonly Color Locked = Color.Hex("#EFE6D8");
    public static readonly Color LockedBadge = new(1, 1, 1, 0.35f);
    public static readonly Color Track = Color.Hex("#E3D3BE");
    public static readonly Color Fill = Color.Hex("#5DAA4E");
}
