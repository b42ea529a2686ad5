namespace ZombieShawarma.Game;

/// <summary>One owned piece of equipment and its level (1 to 3).</summary>
[Serializable]
public class Equipment_Data
{
    public Equipment_Name Name;
    public int Equit_Lv;

    public Equipment_Data() { }

    public Equipment_Data(Equipment_Name name, int level)
    {
        Name = name;
        Equit_Lv = level;
    }
}
