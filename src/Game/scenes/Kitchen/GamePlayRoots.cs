namespace ZombieShawarma.Game;

/// <summary>The named containers of the kitchen scene and its managers, handed to every area builder so
/// stations, food, customers and money code add their objects in the right place.</summary>
public sealed class GamePlayRoots
{
    public required Camera Camera { get; init; }
    /// <summary>The drawn background (wall, shelf, window, cabinets).</summary>
    public required Transform Backdrop { get; init; }
    /// <summary>Stations and the assistant.</summary>
    public required Transform Kitchen { get; init; }
    /// <summary>The counter top: the assembly table, food, landed coins.</summary>
    public required Transform Counter { get; init; }
    /// <summary>Customers, raiders and the boss.</summary>
    public required Transform Customers { get; init; }
    /// <summary>The screen-space canvas of the HUD.</summary>
    public required Transform Hud { get; init; }
    /// <summary>The screen-space canvas of the pause, end and win panels (drawn over the HUD).</summary>
    public required Transform Panels { get; init; }
    public required GameObject Managers { get; init; }
    public required Game_Manager Game { get; init; }
    public required Spawn_Manager Spawner { get; init; }
    public required Equipment_Manager Equipment { get; init; }
    public required Zombie_Manager CustomerManager { get; init; }
    /// <summary>The rising challenge's values for today (the designed ones when it is off).</summary>
    public ChallengeLevers Challenge { get; init; } = ChallengeLevers.Off;
    /// <summary>The first-day guide (the pause panel can start it again).</summary>
    public FirstDayGuide? Guide { get; set; }
    /// <summary>The day's goals, and the morning's save a missed day is played again from.</summary>
    public GoalTracker? Goals { get; set; }
    public DayRetry? Retry { get; set; }
}
