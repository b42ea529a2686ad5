namespace ZombieShawarma.Desktop;

/// <summary>One game per data folder: the playing process holds an exclusive advisory lock on a file in the
/// folder for its whole session. The system drops it when the process ends, however it ends, so a crash
/// never leaves the folder locked; the file itself is left in place and means nothing without the lock.</summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    readonly FileStream stream;

    DataFolderLock(FileStream stream) => this.stream = stream;

    public enum Outcome { Held, Busy, Unavailable }

    /// <summary>Takes the folder's lock. Busy: another game holds it. Unavailable: the lock file cannot be
    /// made (a read-only folder); the game then plays unlocked, as it plays unsaved there.</summary>
    public static Outcome Take(string folder, out DataFolderLock? taken, out string reason)
    {
        taken = null;
        reason = "";
        string path = Path.Combine(folder, FileName);
        try
        {
            // Never opened through a link or onto a pipe or device someone left in its place.
            var entry = new FileInfo(path);
            if (entry.LinkTarget is not null || entry.Exists && !FileStore.Exists(path)) File.Delete(path);
            // On Unix an unshared stream takes flock(LOCK_EX | LOCK_NB); on Windows it is a sharing lock.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
            stream.Write(pid);
            stream.Flush();
            taken = new DataFolderLock(stream);
            return Outcome.Held;
        }
        catch (IOException e) when (IsLockedByOther(e))
        {
            return Outcome.Busy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            reason = e.Message;
            return Outcome.Unavailable;
        }
    }

    // A sharing violation (Windows) or a lock another process holds (EWOULDBLOCK from flock).
    static bool IsLockedByOther(IOException e) => (e.HResult & 0xFFFF) is 32 or 33 || e.HResult == 11;

    public void Dispose() => stream.Dispose();
}
