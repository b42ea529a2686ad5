namespace ZombieShawarma.Game;

/// <summary>An authoring list of equipment records, kept for the editor's use; the running game does
/// not read it (the day's list comes from the save).</summary>
[Serializable]
public class Equipment_Table
{
    public List<Equipment_Data> equipment_Table = new();
}
