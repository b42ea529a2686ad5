namespace ZombieShawarma.Game;

/// <summary>A book read once per data folder: a test or a run that moves to another folder reads that one's.</summary>
public sealed class FolderCached<T>(Func<T> load) where T : class
{
    T? value;
    string? folder;

    public T Value
    {
        get
        {
            string now = Application.persistentDataPath;
            if (value is null || folder != now) (value, folder) = (load(), now);
            return value;
        }
    }
}
