using System.Numerics;
using ZombieShawarma.Engine;
namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>The statics the game keeps across worlds, put back to a fresh start between tests.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        EventManager.instatnce.ClearEvent();
        PoolManager.instatnce.ClearPool();
        GameBootstrap.StartAsBoss = false;
        Time.timeScale = 1;
        GuideSettings.Enabled = false;
        AchievementBook.EarnedThisRun.Clear();
        DifficultyChoice.OfferEnabled = false;
        ChallengeState.Forget();
    }
}
