namespace ZombieShawarma.Game;

/// <summary>How a notice is drawn: a hint card (icon, line, English line), a big banner, or a recipe card
/// (the dish and the pictures of its parts).</summary>
public enum NoticeStyle
{
    Card,
    Banner,
    Recipe,
}

/// <summary>One message for the screen, posted to the <see cref="NoticeBoard"/>. A notice with
/// <see cref="Seconds"/> stays that long in game time; one with 0 stands until it is withdrawn (a lesson).</summary>
public sealed class Notice
{
    public string Chinese = "", English = "";
    public NoticeStyle Style = NoticeStyle.Card;
    public float Seconds;
    public string Icon = "star";
    /// <summary>A small line under the card's button (the lesson's "3 / 8").</summary>
    public string? Caption;
    /// <summary>Shows the card's skip button, which calls this.</summary>
    public Action? Skip;
    /// <summary>The world point the guide's arrow points at while this notice shows; null: no arrow.</summary>
    public Func<Vector3?>? Points;
    /// <summary>A recipe card's parts: picture names, and which of them are struck through.</summary>
    public string[] Pictures = Array.Empty<string>();
    public bool[] Struck = Array.Empty<bool>();
    /// <summary>The world x a recipe card stands under (its customer's seat).</summary>
    public float NearX;

    public bool Stands => Seconds <= 0f;

    public static Notice Line(string chinese, string english, float seconds, NoticeStyle style = NoticeStyle.Card) =>
        new() { Chinese = chinese, English = english, Seconds = seconds, Style = style };
}
