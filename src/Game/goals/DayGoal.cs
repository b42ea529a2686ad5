namespace ZombieShawarma.Game;

/// <summary>One of the day's goals and how far it has got. A "keep" goal (nobody angry, nothing burnt) counts its
/// slips and is met while there are none; the others are met once the value reaches the target.</summary>
public sealed class DayGoal
{
    public readonly GoalKind Kind;
    public int Target;
    public int Value;

    public DayGoal(GoalKind kind, int target)
    {
        Kind = kind;
        Target = target;
    }

    public string Id => GoalIds.Of(Kind);

    public bool IsKeep => GoalIds.IsKeep(Kind);

    /// <summary>Met as things stand; a keep goal can still be lost, a reached count cannot.</summary>
    public bool Met => IsKeep ? Value <= Target : Value >= Target;

    public GoalResult Result => new(Id, Target, Value, Met);
}
