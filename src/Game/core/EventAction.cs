namespace ZombieShawarma.Game;

// Listeners are delegates: C# delegate equality is receiver + method, which is what removal relies on.

public sealed class EventAction : IEvent
{
    public List<Action> action;
    public EventAction(Action first) => action = new List<Action> { first };
}

public sealed class EventAction<T> : IEvent
{
    public List<Action<T>> action;
    public EventAction(Action<T> first) => action = new List<Action<T>> { first };
}

public sealed class EventAction<T, T1> : IEvent
{
    public List<Action<T, T1>> action;
    public EventAction(Action<T, T1> first) => action = new List<Action<T, T1>> { first };
}
