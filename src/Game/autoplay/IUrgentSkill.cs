namespace ZombieShawarma.Game;

/// <summary>A skill whose work cannot wait for a long hold to end: while the finger rests on the cutting
/// board, a raider in sight makes the player lift it and deal with the raider first.</summary>
public interface IUrgentSkill : IAutoSkill
{
    bool SeesWork();
}
