namespace ZombieShawarma.Game;

/// <summary>What the assistant needs of the cutting board when he brings it a corn: whether it
/// already holds a corn or a cut batch, and a way to claim it before the corn arrives.</summary>
public interface ICornBoard
{
    /// <summary>A corn is on the board or on its way to it.</summary>
    bool had_Yumi { get; set; }

    /// <summary>A cut batch lies on the board.</summary>
    bool had_item { get; }
}
