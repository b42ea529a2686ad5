namespace ZombieShawarma.Desktop;

/// <summary>Outputs named on the command line are tried before anything plays: a season of minutes
/// must not end in a report that cannot be written. The writes themselves go through the file store's
/// writer (a temporary file renamed into place), so what stands at the name is replaced, never followed.</summary>
internal static class OutputCheck
{
    /// <summary>Null when a file can be written at <paramref name="path"/>, otherwise why not (one line).</summary>
    public static string? FileProblem(string what, string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (IsFileError(e)) { return $"cannot write the {what} {path}: {e.Message}"; }
        if (Directory.Exists(full)) return $"cannot write the {what} {path}: a folder is in its place";
        string? folder = Path.GetDirectoryName(full);
        return folder is null ? $"cannot write the {what} {path}: it names no file" : FolderProblem(what, path, folder);
    }

    /// <summary>Null when files can be made in the folder (made when missing), otherwise why not.</summary>
    public static string? FolderProblem(string what, string path, string folder)
    {
        string probe = Path.Combine(folder, ".zs-write-check-" + Guid.NewGuid().ToString("N")[..12]);
        try
        {
            Directory.CreateDirectory(folder);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            return $"cannot write the {what} {path}: {e.Message}";
        }
    }

    static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
