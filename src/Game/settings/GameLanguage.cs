namespace ZombieShawarma.Game;

/// <summary>How the interface speaks: Chinese with a small English line (the game's own look), Chinese
/// only, or English only.</summary>
public enum GameLanguage
{
    ChineseWithEnglish = 0,
    ChineseOnly = 1,
    EnglishOnly = 2,
}
