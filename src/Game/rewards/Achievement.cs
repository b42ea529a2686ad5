namespace ZombieShawarma.Game;

/// <summary>One achievement: earned when the count it follows reaches its target. Its picture is the sprite
/// "ach_" and its id; its words are in <see cref="AchievementTexts"/>.</summary>
public readonly record struct Achievement(string Id, string Count, int Target)
{
    public string Sprite => "ach_" + Id;
}
