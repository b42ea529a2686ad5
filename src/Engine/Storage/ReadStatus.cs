namespace ZombieShawarma.Engine;

/// <summary>What became of reading a file: the caller tells "no file" from "a file that cannot be read",
/// because only the first may be replaced without losing anything.</summary>
public enum ReadStatus
{
    /// <summary>The text was read.</summary>
    Read,
    /// <summary>Nothing is there.</summary>
    Missing,
    /// <summary>Something other than a regular file is there (a folder, a pipe, a device): not opened.</summary>
    NotAFile,
    /// <summary>A regular file that could not be opened or read (permission, a lock, an I/O error).</summary>
    Unreadable,
    /// <summary>A regular file larger than the caller accepts; its text was not read.</summary>
    TooLarge,
}
