namespace ZombieShawarma.Engine;

/// <summary>A value read from the data folder once per folder: a run whose folder changes (tests, a replay
/// that puts its starting files) reads the new folder's value on its next use.</summary>
public sealed class PerDataFolder<T> where T : class
{
    readonly Func<T> load;
    T? value;
    string? folder;

    public PerDataFolder(Func<T> load) => this.load = load;

    public T Value
    {
        get
        {
            string now = Application.persistentDataPath;
            if (value is null || folder != now)
            {
                value = load();
                folder = now;
            }
            return value;
        }
    }

    /// <summary>Holds a value made here (a cleared state) for the current folder.</summary>
    public void Set(T made)
    {
        value = made;
        folder = Application.persistentDataPath;
    }

    /// <summary>The next use reads the folder again.</summary>
    public void Forget() => value = null;
}
