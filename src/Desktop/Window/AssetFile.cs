namespace ZombieShawarma.Desktop;

/// <summary>Reads the window's own files (font, charset, atlas, icon) as bounded as the data folder's: a pipe,
/// a device or an outsized file standing in the asset folder is a damaged install, said in one error line
/// before the program exits, instead of a start that waits forever or fills the memory. A missing file is
/// left to the caller, which has its own way on without it.</summary>
internal static class AssetFile
{
    public const int DamagedExitCode = 1;
    /// <summary>Caps far above what ships (a 2 MiB font, a 4 MiB atlas), far below trouble.</summary>
    public const int FontCap = 64 << 20, TextCap = 4 << 20, IconCap = 16 << 20;
    public const long AtlasCap = 256L << 20;

    /// <summary>What a damaged file does; the program exits, a test looks.</summary>
    internal static Action<string> damaged = Exit;

    /// <summary>The file's bytes, or null when it is missing.</summary>
    public static byte[]? Bytes(string path, int cap)
    {
        var bytes = FileStore.ReadBytesPath(path, cap, out var read);
        if (bytes is null && read.Status != ReadStatus.Missing) damaged(Line(path, read.Reason));
        return bytes;
    }

    /// <summary>The file's text, or null when it is missing.</summary>
    public static string? Text(string path, int cap)
    {
        var read = FileStore.ReadPath(path, cap);
        if (read.Status is not (ReadStatus.Read or ReadStatus.Missing)) damaged(Line(path, read.Reason));
        return read.Status == ReadStatus.Read ? read.Text : null;
    }

    /// <summary>True when a regular file within the cap is there for a native reader (which would block on a
    /// pipe and never end on a device); false when it is missing.</summary>
    public static bool Readable(string path, long cap)
    {
        if (FileStore.RegularLength(path) is { } length)
        {
            if (length <= cap) return true;
            damaged(Line(path, $"it is larger than {cap} bytes"));
            return false;
        }
        var read = FileStore.ReadPath(path, 0);
        if (read.Status != ReadStatus.Missing) damaged(Line(path, read.Reason));
        return false;
    }

    static string Line(string path, string reason) =>
        $"the game's file {Path.GetFileName(path)} cannot be read ({reason}): the installation is damaged, install the game again";

    static void Exit(string line)
    {
        Log.Error(line);
        Log.CloseFile();
        Environment.Exit(DamagedExitCode);
    }
}
