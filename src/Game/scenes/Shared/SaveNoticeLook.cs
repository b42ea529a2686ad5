namespace ZombieShawarma.Game;

/// <summary>The "progress cannot be saved" banner: across the top of every scene, above every panel.</summary>
public static class SaveNoticeLook
{
    public const int SortingOrder = 900;
    public const float ShowSeconds = 8f;
    public static readonly Rect Banner = new(460, 24, 1080, 116);
    public static readonly Color Back = Color.Hex("#8E2F22");
    public static readonly Color Ink = Color.Hex("#FFF6E8");
    public const float TextSize = 40f, GlossSize = 26f;
    public const string Text = "无法保存进度";
    public const string Gloss = "Progress cannot be saved: play goes on, but it is lost when you quit";
}
