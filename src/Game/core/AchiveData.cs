namespace ZombieShawarma.Game;

/// <summary>The record of the second save slot; it carries no data.</summary>
[Serializable]
public class AchiveData
{
    public AchiveData() { }

    // Nothing to copy: the record has no fields.
    public AchiveData(AchiveData other) { }
}
