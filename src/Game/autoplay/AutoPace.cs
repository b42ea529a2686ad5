namespace ZombieShawarma.Game;

/// <summary>How fast the autoplay player's eyes and finger work, and nothing else: a pace changes when and how
/// quickly the finger acts, never what the kitchen does with a press. Expert is the player as it always played;
/// person plays at a competent human's speed, so designers can see where the pressure bites a real player.
/// Every number is in simulation steps (90 a second).</summary>
public sealed class AutoPace
{
    /// <summary>The name on the command line and in the season report.</summary>
    public readonly string Name;
    /// <summary>Steps between two looks at the screen while the hand is free or resting in a hold; a choice is made only at a look.</summary>
    public readonly int LookSteps;
    /// <summary>Steps after a new screen shows before the first look at it.</summary>
    public readonly int SettleSteps;
    /// <summary>Steps from press to release of a tap.</summary>
    public readonly int TapSteps;
    /// <summary>Steps from pick-up to release of a drag, the rest at the drop included.</summary>
    public readonly int DragSteps;
    /// <summary>Steps the finger rests at the end of a drag before lifting, so the drop lands where aimed.</summary>
    public readonly int DropRestSteps;
    /// <summary>Steps from pick-up to release of a short toss (a burnt roll off the grill), the drop rest included.</summary>
    public readonly int TossSteps;
    /// <summary>Steps between two points of a coin swipe.</summary>
    public readonly int SwipeStepsPerLeg;
    /// <summary>Steps between two checks, during a hold, of whether the job under the finger is done.</summary>
    public readonly int HoldCheckSteps;
    /// <summary>Steps from choosing a job to the finger moving when the job is new: the last look saw nothing
    /// to do, or another job.</summary>
    public readonly int ReactionSteps;

    AutoPace(string name, int look, int settle, int tap, int drag, int dropRest, int toss, int swipeLeg, int holdCheck, int reaction)
    {
        Name = name;
        LookSteps = look;
        SettleSteps = settle;
        TapSteps = tap;
        DragSteps = drag;
        DropRestSteps = dropRest;
        TossSteps = toss;
        SwipeStepsPerLeg = swipeLeg;
        HoldCheckSteps = holdCheck;
        ReactionSteps = reaction;
    }

    /// <summary>The autoplay player as fast as it plays well: a look every third step, a drag in a fifth of a second.</summary>
    public static readonly AutoPace Expert = new("expert", look: 3, settle: 30, tap: 2, drag: 17, dropRest: 2, toss: 7,
        swipeLeg: 2, holdCheck: 1, reaction: 0);

    /// <summary>A quick, practised person with one hand: a look every 0.3 s, taps of 0.1 s, drags of 0.6 s, a swipe
    /// of a tenth of a second per coin, a fifth of a second to react to something new, a second to take in a new screen.</summary>
    public static readonly AutoPace Person = new("person", look: Steps(0.3f), settle: Steps(1f), tap: Steps(0.1f), drag: Steps(0.6f),
        dropRest: Steps(0.05f), toss: Steps(0.3f), swipeLeg: Steps(0.1f), holdCheck: Steps(0.3f), reaction: Steps(0.2f));

    public static readonly AutoPace[] All = [Expert, Person];

    /// <summary>The pace of that name, or null.</summary>
    public static AutoPace? Named(string name)
    {
        for (int i = 0; i < All.Length; i++)
            if (All[i].Name == name) return All[i];
        return null;
    }

    static int Steps(float seconds) => (int)MathF.Round(seconds * DayLoopValues.FrameRate);
}
