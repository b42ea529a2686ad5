namespace ZombieShawarma.Engine;

/// <summary>Tags the game compares against.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string shawema = "shawema";
    public const string shawema_off = "shawema_off";
}
