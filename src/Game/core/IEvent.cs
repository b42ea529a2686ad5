namespace ZombieShawarma.Game;

/// <summary>Marker for the event bus holders, so one map can keep every shape.</summary>
public interface IEvent { }
