namespace ZombieShawarma.Game;

/// <summary>One counter seat. <see cref="is_emopty"/> is true while a customer holds the seat.</summary>
[Serializable]
public class counter_point
{
    public int number;
    public bool is_emopty;
}
